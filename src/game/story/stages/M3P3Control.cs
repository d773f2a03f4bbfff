/*
 * Plays the scene as one sequence. A yield holds it until that wait is over, while a bare Play
 * starts a pose and lets the script run on, so the pose goes with the pause or line after it.
 */
using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>Ogg, hiding from the storm lord, hushes Rera.</summary>
sealed class M3P3Control(StorySet set, Performer ogg) : StageScene(set)
{
    protected override IEnumerable<Wait> Script()
    {
        yield return WaitAndBulleInitial(arrival: 1.25f, then: 2);
        yield return Say(ogg, 1);
        yield return Hush();
        yield return Puzzled(rera);
        ogg.Play(Cue.SortTete);
        yield return Pause(0.5f);
        yield return Say(ogg, 2);
        rera.Play(Cue.Leve);
        yield return Say(rera, 3);

        yield return Hush();
        ogg.Play(Cue.Chut);
        yield return Pause(0.5f);
        yield return Say(ogg, 4);
        ogg.Play(Cue.Normal);
        yield return Say(ogg, 5, 6, 7);
        rera.Play(Cue.Decide);
        yield return Say(rera, 8);

        yield return DepartRera(musicFades: false, ogg);
        yield return Pause(1.25f);
        ogg.Play(Cue.BaisseTete);
        yield return Pause(1.25f);
        ogg.Play(Cue.CacheYeux);
        yield return IntoTheBoss();
    }
}
