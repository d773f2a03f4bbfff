/*
 * Scripts the scene as a chain of waits, with Zadav's cues played between them to run under the
 * lines that follow. His entrance is timed by hand, while the talk after it moves on from one
 * yielded line to the next. The bonus and then the panel split the talk into three parts.
 */
using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>Zadav dashes in, sulks and lectures. The freeze.</summary>
sealed class M1P2Control(StorySet set, Stele stele, Performer zadav) : PowerScene(set, stele)
{
    protected override IEnumerable<Wait> Script()
    {
        Discover(ThePower);
        yield return WaitAndBulleInitial(arrival: 3.225f, then: 1.541f);
        // The sound and the run start together, and 0.502 s later the stop cue cuts in. That pause
        // alone sets how long he runs, so it has to suit both the sound and the movement.
        Play(Sounds.Story.CatScampers);
        zadav.Play(Cue.File);
        yield return Pause(0.502f);
        zadav.Play(Cue.Stop);
        yield return Say(zadav, 1);
        yield return Say(rera, 2);

        zadav.Play(Cue.LevePatte);
        yield return Hush(0.75f);
        yield return Say(zadav, 3);
        zadav.Play(Cue.BaissePatte);
        yield return Say(rera, 4);
        zadav.Play(Cue.CroisePattes);
        yield return Say(zadav, 5, 6);
        yield return Say(rera, 7);
        yield return Say(zadav, 8);
        yield return Say(rera, 9);
        zadav.Play(Cue.DecroisePattes);
        yield return Say(zadav, 10, 11);

        // Played before the yield, so he is already concentrating when the bonus begins.
        zadav.Play(Cue.ConcentrationPerso);
        yield return ArriveeBonus(TailStands(zadav));
        yield return Say(zadav, 12);
        yield return Say(rera, 13);

        yield return ApparitionPanneau();
        yield return Say(zadav, 14, 15, 16);
        zadav.Play(Cue.Oublie);
        yield return Say(zadav, 17, 18);
        rera.Play(Cue.HocheTete);
        yield return Say(rera, 19);
        zadav.Play(Cue.LevePatte);
        yield return Say(zadav, 20);
        yield return BackToTheMap(zadav);
    }
}
