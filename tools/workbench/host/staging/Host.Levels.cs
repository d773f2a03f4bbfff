using Quorlix.Level;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Workbench;

public sealed partial class Host
{
    /// <summary>Has the game find this level under a name such as "Level12" or "boss1", whatever the shipped file holds.</summary>
    public Host WithLevel(string name, LevelClass level)
    {
        Machine.ContentPatches[LevelFile.PathOf(name)] = LevelFile.Write(level);
        return this;
    }

    /// <summary>Opens a level on its start screen.</summary>
    /// <param name="level">Played in place of the shipped level of that number.</param>
    /// <param name="player">Changes to a veteran who has reached that level.</param>
    public Host StartLevel(int number, LevelClass? level = null, Action<PlayerData>? player = null, Action<PlayDataSP>? prepare = null)
    {
        if (level is not null)
            WithLevel(LevelFile.NameOf(number), level);
        return StartIn(SceneName.Level, Saves.Veteran(number) + player, (_ => Choose(number)) + prepare);
    }

    /// <summary>Enters a world's boss level, which has no start screen, with every level of that world won.</summary>
    public Host StartBoss(int world, LevelClass? level = null, Action<PlayerData>? player = null, Action<PlayDataSP>? prepare = null)
    {
        if (level is not null)
            WithLevel(LevelFile.BossNameOf(world), level);

        var last = GameTables.LastLevelOfWorld(world);
        Action<PlayDataSP> chooseBoss = data => data.currentLevelName = PlayDataSP.BossLevelName;
        return StartLevel(last, null, (data => data.progressList[last - 1] = Progress.Won) + player, chooseBoss + prepare);
    }

    /// <summary>Opens a level on its start screen, in the course of a run of the first challenge.</summary>
    public Host StartChallengeLevel(int number, int levelsWon, LevelClass? level = null, Action<PlayerData>? player = null) =>
        StartLevel(number, level, player,
            data => (data.sCMode, data.sCEnCours, data.sCCurrentSection, data.sCCurrentSC) = (true, true, 1, levelsWon));

    /// <summary>Starts the generated level of a league and a seed, which has no start screen.</summary>
    public Host StartDailyChallenge(int league, int seed) => StartIn(SceneName.Level, Saves.Veteran(GameTables.LevelCount), data =>
    {
        (data.dCMode, data.dCLigue, data.dCSeed) = (true, league, seed);
        (data.currentLevelName, data.currentLevelNumber, data.currentWorldNumber) = (PlayDataSP.DailyChallengeLevelName, 0, 1);
    });
}
