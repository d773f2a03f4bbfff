using Quorlix.Player;
using Quorlix.Reporting;

namespace Quorlix.Tutorial;

/// <summary>Times and reports the steps of a player's first way through the tutorial. A step done before reports nothing.</summary>
sealed class IntroReporter(PlayDataSP data)
{
    /// <summary>The saved counter's value for each measured step. The play that is meant to be lost is not one.</summary>
    static readonly Dictionary<TutorialStep, int> IntroSteps = Enum.GetValues<TutorialStep>()
        .Where(step => step != TutorialStep.TwoWhitesWithoutLine)
        .Index().ToDictionary(entry => entry.Item, entry => IntroStep.Tutorial + entry.Index);

    public void StartClock(TutorialStep step)
    {
        if (IsDue(step))
            data.stat_intro_refDate = data.UtcNow;
    }

    public void Report(TutorialStep step, int attempts)
    {
        if (!IsDue(step))
            return;

        AnalyticsManager.control.SendIntroStepCompleted(attempts);
        data.stat_intro_step++;
        if (step is TutorialStep.WhitePanel or TutorialStep.BlackPanel)
            data.decouvInfo[DiscoveryGroup.Orvas][step == TutorialStep.WhitePanel ? 0 : 1] = Discovery.Found;

        // The last is saved with the level's result.
        if (step != TutorialStep.TwoBlacks)
            data.Save();
    }

    bool IsDue(TutorialStep step) => IntroSteps.TryGetValue(step, out var number) && data.stat_intro_step == number;
}
