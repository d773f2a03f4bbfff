using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>The forest is free. The guardian hushes Zadav, and sends Rera on to the city.</summary>
sealed class M1P5Control(StorySet set, Performer guardian, Performer zadav, MedallionGift medallion)
    : WorldOutro(set, guardian, medallion)
{
    protected override IEnumerable<Wait> Script()
    {
        // Rera is called for once the victory has sunk in, and flies in as on any stage.
        yield return Pause(2.5f);
        yield return WaitAndBulleInitial();
        Sage.Play(Cue.Salut);
        yield return Say(Sage, 1, 2);
        yield return Hush();
        yield return Say(zadav, 3);
        yield return Hush();
        Sage.Play(Cue.Chut);
        zadav.Play(Cue.Stop);
        yield return Say(Sage, 4, 5);
        rera.Play(Cue.Baisse);
        zadav.Play(Cue.CroisePattes);
        yield return Say(Sage, 6, 7);
        rera.Play(Cue.Leve);
        yield return Say(Sage, 8);

        yield return Wait.For(MedAndTalk());
        yield return Say(Sage, 9, 10, 11);
        rera.Play(Cue.Inquiet);
        yield return Say(Sage, 12);
        rera.Play(Cue.HocheTete);
        yield return Say(Sage, 13, 14);

        yield return Hush();
        zadav.Play(Cue.Ouiouitodebout);
        yield return Pause(1);
        zadav.Play(Cue.Salut);
        yield return Say(zadav, 15);
        yield return Hush();
        rera.Play(Cue.Leve);
        yield return Say(rera, 16);
        yield return Wait.For(BackToTheMenu(zadav, Sage));
    }
}
