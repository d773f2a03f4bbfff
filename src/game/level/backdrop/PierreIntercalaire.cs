using System.Collections.Immutable;
using Quorlix.Player;

namespace Quorlix.Level;

/// <summary>The great stone of the interlude, which gains a gem with each world that is reached.</summary>
/// <param name="grandePierreImg">The stone's sprite.</param>
public sealed class PierreIntercalaire(PlayerData data, Sprite grandePierreImg) : Component
{
    /// <summary>The stone of each world.</summary>
    public static readonly ImmutableArray<Picture> pierreAllianceSprites =
    [
        "backdrops/interlude#stone-forest",
        "backdrops/interlude#stone-city",
        "backdrops/interlude#stone-wild",
        "backdrops/interlude#stone-beyond",
    ];

    /// <summary>The stone of the furthest world whose first level is open.</summary>
    public static Picture StoneOf(PlayerData data)
    {
        var furthest = GameTables.FirstLevelOfWorld.LastOrDefault(data.IsUnlocked);
        return pierreAllianceSprites[GameTables.WorldOf(furthest) - 1];
    }

    protected override void Created() => grandePierreImg.Picture = StoneOf(data);
}
