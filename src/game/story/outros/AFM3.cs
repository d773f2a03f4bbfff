using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>The wild lands are free. The priestess gives the last medallion, and a door answers it.</summary>
/// <param name="porteAilleurs">The door, stored hidden.</param>
sealed class AFM3(StorySet set, Performer priestess, Performer ogg, Node porteAilleurs, MedallionGift medallion)
    : WorldOutro(set, priestess, medallion)
{
    protected override IEnumerable<Wait> Script()
    {
        yield return WaitAndBulleInitial(arrival: 2.25f, then: 0.5f);
        yield return Say(Sage, 1);
        Sage.Play(Cue.Normal);
        yield return Hush();
        ogg.Play(Cue.PouceUp);
        yield return Say(ogg, 2);
        ogg.Play(Cue.Normal);
        yield return Say(Sage, 3, 4);

        yield return Wait.For(MedAndTalk());
        yield return Say(Sage, 5, 6);
        yield return Wait.For(ApparitionPorte());
    }

    /// <summary>The ending: the day goes out, and the door rises from the ground.</summary>
    IEnumerable<Wait> ApparitionPorte()
    {
        yield return Hush();
        Set.Frame(Shot.Ember);
        Set.Jolt(Palette.DeepCoral);
        porteAilleurs.Show();
        MusicController.control.FadeToSilence(0.1f);
        Play(Sounds.Story.DoorAppears, volume: 1);
        yield return Pause(1);

        const float MarkSeconds = 1.5f, StartSeconds = 0.8f;
        Sage.Exclaim(MarkSeconds);
        ogg.Exclaim(MarkSeconds);
        After(StartSeconds, () =>
        {
            ogg.Play(Cue.CacheYeux);
            Sage.Play(Cue.LeveTete);
            rera.Play(Cue.Inquiet);
        });
        yield return Startled(rera, volume: 0.4f, MarkSeconds);
        yield return Pause(3);
        yield return FadeOut();
        Game.Scenes.Load(SceneName.MainMenu);
    }
}
