using Quorlix.Level;
using Quorlix.Player;

namespace Quorlix.Workbench;

public sealed partial class Host
{
    /// <summary>Opens the start screen of one step, from 0, of a challenge run.</summary>
    public Host StartChallengeStep(int challenge, int step, LevelClass level, Action<PlayerData>? player = null)
    {
        var number = ChallengeProgress.Completed * challenge + step + 1;
        return StartLevel(number, level, (data => data.progressList[number - 1] = Progress.Won) + player,
            data => (data.sCMode, data.sCEnCours, data.sCCurrentSection, data.sCCurrentSC) = (true, true, challenge, step));
    }

    /// <summary>Presses Play and wins every phase, up to the win screen's first frame. The misses come before the last phase.</summary>
    public Host PlayAndWin(int misses = 0) => PressPlay().WinPhases(Master.nbPhases - 1).LoseLives(misses).WinPhases(1);

    /// <summary>Presses Play and loses every life.</summary>
    public Host PlayAndLose() => PressPlay().LoseLives(Master.nbVies);

    Host PressPlay()
    {
        PressWhenReady("Play").WaitUntil(() => Master.jeu.Node.IsShown);
        return this;
    }
}
