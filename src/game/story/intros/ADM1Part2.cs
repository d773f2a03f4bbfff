using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Reporting;

namespace Quorlix.Story;

/// <summary>The guardian sends Rera after the orvas, with a medallion and his ring.</summary>
/// <param name="panneauSage">The guardian's panel.</param>
/// <param name="fadeCanvas">The dark out of which the scene rises.</param>
/// <param name="anneau">The ring.</param>
public sealed class ADM1Part2(StorySet set, SpeakerPanel panneauSage, MedallionGift medaillon, RingGift anneau, Node fadeCanvas)
    : WorldIntro(set)
{
    /// <summary>The report of a newcomer's steps tells a skipped intro from a finished one by its number of tries.</summary>
    public const int Skipped = 1, ReadThrough = 2;

    const int StepOnTheMap = 3;

    Animator guardian => panneauSage.Sitter.Animator;

    /// <summary>Reports the newcomer's step that this intro closes, and saves the next.</summary>
    public static void EndIntroStep(int tries)
    {
        AnalyticsManager.control.SendIntroStepCompleted(tries);
        PlayDataSP.control.stat_intro_step = StepOnTheMap;
        PlayDataSP.control.Save();
    }

    /// <summary>Stops the script and the typing where they stand. The guardian's voice goes on until the scene is left.</summary>
    public void Interrupt()
    {
        StopSequences();
        panneauSage.Typewriter.StopSequences();
    }

    protected override IEnumerable<Wait> Script()
    {
        PlayDataSP.control.stat_intro_refDate = PlayDataSP.control.UtcNow;
        fadeCanvas.Show();
        yield return Pause(0.75f);
        fadeCanvas.Hide();
        yield return Pause(0.5f);
        yield return Wait.For(InitialWaitAndText(panneauSage, 1, buttonDelay: 1));

        rera.Play(Cue.Retournement);
        yield return Hush(1);
        yield return Tell(panneauSage, 2);
        rera.Play(Cue.Inquiet);
        yield return Tell(panneauSage, 3);
        rera.Play(Cue.Etonne);
        guardian.Trigger(Cue.HocheTete);
        yield return Tell(panneauSage, 5, 6);

        yield return Wait.For(WaitAndPanelIn());
        yield return Wait.For(Exclamation());
        medaillon.Leave();
        rera.Play(HeroCue.VictoireLevel);
        yield return Hush(1);
        yield return Tell(panneauSage, 7, 8);
        rera.Play(Cue.Decide);
        guardian.Trigger(Cue.Salut);
        yield return Tell(panneauSage, 9);

        yield return Wait.For(Depart(panneauSage, musicFades: true));
        EndIntroStep(ReadThrough);
        ToMap();
    }

    /// <summary>The medallion comes in and lights up. The ring is due two seconds after it.</summary>
    IEnumerable<Wait> WaitAndPanelIn()
    {
        guardian.Trigger(Cue.Offre);
        yield return Hush(0.15f);
        medaillon.Enter();
        After(MedallionGift.QuickSeconds, () => Play(Sounds.Story.MedallionLights, 0.8f));
        yield return Pause(2);
    }

    /// <summary>The ring settles over Rera, to his amazement, which lasts until the next press.</summary>
    IEnumerable<Wait> Exclamation()
    {
        anneau.Node.Show();
        Play(Sounds.Story.RingGiven, volume: 1);
        rera.Play(Cue.LeveTete);
        yield return Pause(RingGift.Seconds);
        Startled(rera, volume: 0.4f, seconds: float.PositiveInfinity);
        yield return NextPress(buttonDelay: 1);
        rera.Calm();
    }
}
