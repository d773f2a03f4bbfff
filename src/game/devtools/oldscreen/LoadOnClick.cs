using System.Globalization;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.DevTools;

/// <summary>A level's button on the old test screen. Its node's name, "Level12", says which level.</summary>
public sealed class LoadOnClick : Component
{
    public const string NamePrefix = "Level";

    int levelNumber;

    /// <summary>The candles of a level that can be played.</summary>
    public required Node bougies { private get; init; }

    /// <summary>A flame for each star.</summary>
    public required IReadOnlyList<Node> flammes { private get; init; }

    public required Node perfect { private get; init; }

    public required AudioSource sonBouton { private get; init; }

    static PlayDataSP Data => PlayDataSP.control;

    /// <summary>Shows the level's progress. A button whose name gives no level is left as it is.</summary>
    public void ResetButton()
    {
        var digits = Node.Name.AsSpan(Math.Min(NamePrefix.Length, Node.Name.Length));
        if (!int.TryParse(digits, CultureInfo.InvariantCulture, out var number) || number is < 1 or > GameTables.LevelCount)
            return;

        levelNumber = number;
        var progress = Data.progressList[number - 1];
        if (number == 1)
        {
            Node.Get<Button>().IsInteractable = true;
        }
        else if (Enum.IsDefined(progress))
        {
            Node.Get<Button>().IsInteractable = bougies.IsShown = progress.IsUnlocked;
            perfect.IsShown = progress == Progress.Perfect;
            foreach (var (index, flame) in flammes.Index())
                flame.IsShown = index < progress.Stars;
        }
    }

    public void LoadLevel()
    {
        if (levelNumber == 0)
            return;

        sonBouton.Play();
        Data.currentLevelName = Node.Name;
        Data.currentLevelNumber = levelNumber;
        Data.currentWorldNumber = GameTables.WorldOf(levelNumber);
        Data.currentOrigineMenu = Game.Scenes.Current;
        Game.Scenes.Load(levelNumber == 1 ? SceneName.Tutorial : SceneName.Level);
    }

    protected override void Started() => ResetButton();
}
