using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>The city is free. Lali speaks her mind about the governor, who is standing behind her.</summary>
/// <param name="ombreLily">His shadow over her.</param>
sealed class AFM2(StorySet set, Performer governor, Performer lali, Node ombreLily, MedallionGift medallion)
    : WorldOutro(set, governor, medallion)
{
    protected override IEnumerable<Wait> Script()
    {
        Sage.Turn(seconds: 0);
        yield return WaitAndBulleInitial();
        yield return Say(lali, 1);
        yield return Wait.For(GouvTourneTeteAndTalk());
        yield return Wait.For(HumAndTalk());
        rera.Play(Cue.HocheTete);
        yield return Say(rera, 4);
        yield return Say(Sage, 5, 6);

        yield return Wait.For(MedAndTalk());
        yield return Say(Sage, 7, 8);
        yield return Hush();
        lali.Turn();
        lali.Play(Cue.PointeDoigt);
        yield return Say(lali, 9);
        yield return Hush();
        lali.Play(Cue.BaisseDoigt);
        rera.Play(Cue.Leve);
        yield return Say(rera, 10, 11);
        yield return Wait.For(BackToTheMenu(lali, Sage));
    }

    /// <summary>Rera sees the governor, who looks round; then so does Lali.</summary>
    IEnumerable<Wait> GouvTourneTeteAndTalk()
    {
        yield return Hush();
        yield return Startled(rera, volume: 0.4f);
        yield return Pause(0.5f);
        Sage.Play(Cue.TourneTete);
        yield return Pause(0.5f);
        lali.Turn();
        lali.Play(Cue.LeveTete);
        ombreLily.Hide();
        yield return Say(lali, 2);
    }

    /// <summary>The governor faces them and clears his throat.</summary>
    IEnumerable<Wait> HumAndTalk()
    {
        yield return Hush();
        Sage.Play(Cue.TeteStandard);
        Sage.Turn();
        yield return Pause(0.5f);
        lali.Play(Cue.BaisseTete);
        yield return Say(Sage, 3);
    }
}
