using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Workbench;

public sealed partial class Host
{
    /// <summary>Enters the tutorial as a new player does from the map.</summary>
    public Host StartTutorial(Action<PlayerData>? player = null)
    {
        const int FirstTutorialIntroStep = 5;
        return StartIn(SceneName.Tutorial, Saves.Newcomer + (data => data.stat_intro_step = FirstTutorialIntroStep) + player);
    }

    /// <summary>Starts the first play of a level, and waits for its first-time panel.</summary>
    public Host StartAtPanel(int level, Action<PlayerData>? player = null)
    {
        StartLevel(level, player: (data => Array.Clear(data.ecranDebutVu)) + player).Master.Jouer();
        WaitUntil(() => new Pupil(this).IsHelpShown);
        return this;
    }

    /// <summary>Wins a level of one phase for the first time, and so calls its sage.</summary>
    public Host StartAtSage(int level) =>
        StartLevel(level, TestLevels.Plain(1), data => Array.Clear(data.ecranSageVu)).BeginPlay().WinPhases(1);
}
