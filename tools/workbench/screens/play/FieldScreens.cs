/*
 * Lists the starting moments of what can happen on the play field: throws, the line, walking, a
 * catch, a death, the shield and the power-ups. The arenas are made from one medley of orvas,
 * changed with "with" where a screen needs another throw or list. Play opens an arena and waits
 * for the hero to be up, which keys and throws depend on; the throw screens skip that wait to show
 * the opening itself.
 */
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>The bare play field at the start of each thing that happens on it. All are meant for film strips.</summary>
static class FieldScreens
{
    /// <summary>
    /// A shared template. Copies replace only the members they name, so a change to this list
    /// reaches the screens that do not bring their own.
    /// </summary>
    static readonly DataLancer Medley = new()
    {
        typeLancer = ThrowType.Centre,
        listeBoule =
        [
            new() { type = BallType.Red, EL = 2 }, new() { type = BallType.Blue, chrono = 3 }, new() { type = BallType.Black },
            new() { type = BallType.Split, divisibilite = 1 }, new() { type = BallType.Black }, new() { ET = 2 },
        ],
    };

    /// <summary>
    /// None is left out of the power-ups, as it would give the key nothing to use. The others are
    /// each put in the right-hand slot with a count of 1 and set off with E.
    /// </summary>
    public static IEnumerable<NamedScreen> All =>
    [
        .. Enum.GetValues<ThrowType>().Select(type => new NamedScreen($"field-throw-{type}".ToLowerInvariant(), host =>
            new Arena(Medley with { typeLancer = type }).Open(host, Stage.ForestMorning))),
        new("field-line", host => Play(host, new Arena(Medley)).Wait(0.6).Hold(Key.Down).Wait(0.5)),
        new("field-walk", host => Play(host, new Arena(Medley)).Hold(Key.Left).Wait(0.3).Release(Key.Left).Hold(Key.Right)),
        new("field-catch", host => Drop(host, BallType.White)),
        new("field-death", host => Drop(host, BallType.Black)),
        new("field-shield", host => Drop(host, BallType.Black, isShielded: true)),
        .. Enum.GetValues<PowerUp>().Except([PowerUp.None]).Select(kind => new NamedScreen($"field-{kind}".ToLowerInvariant(), host =>
            Play(host, new Arena(Medley) { bonusDroite = kind, nbBonusDroite = 1 }).Wait(0.8).Press(Key.E))),
    ];

    /// <summary>
    /// Returns the host and not the arena, so callers that need the field afterwards keep their own
    /// reference, as Drop does.
    /// </summary>
    static Host Play(Host host, Arena arena)
    {
        arena.Open(host, Stage.ForestMorning);
        host.WaitUntil(() => arena.Field.Hero.State == HeroState.Up);
        return host;
    }

    /// <summary>Drops one orva on the hero, while one of the other colour is still high up.</summary>
    static void Drop(Host host, BallType type, bool isShielded = false)
    {
        // Black is paired with white, and any other type with black.
        var other = type == BallType.Black ? BallType.White : BallType.Black;
        // The order of the list counts: the orva asked for is at index 0 and the other at index 1,
        // which is how the throws below find them.
        var arena = new Arena(Medley with { listeBoule = [new() { type = type }, new() { type = other }] }) { bouclierActif = isShielded };
        Play(host, arena);
        // Thrown by hand only after Play has returned, so the hero is up when the orva reaches it.
        // It starts low and heads down, while the next one starts higher and heads up, out of the
        // way.
        arena.Field.Jeu.listeBoule[0].Throw(new(new(0.3f, -1), new(0, -5)));
        arena.Field.Jeu.listeBoule[1].Throw(new(new(-2, 2), new(0, 3)));
    }
}
