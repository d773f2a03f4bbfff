/*
 * Steps through the talk one wait at a time, in three parts: the tale, the bonus with the lines on
 * it, and the panel with the farewell. A pose lasts over as many lines as stand before the next
 * cue, so moving a cue changes which words it goes with.
 */
using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>Zadav tells of his greatest exploit, at length. The capsule removal.</summary>
sealed class M1P3Control(StorySet set, Stele stele, Performer zadav) : PowerScene(set, stele)
{
    protected override IEnumerable<Wait> Script()
    {
        Discover(ThePower);
        yield return WaitAndBulleInitial();
        yield return Say(rera, 1);

        zadav.Play(Cue.LevePatte);
        yield return Hush(0.75f);
        yield return Say(zadav, 2);
        zadav.Play(Cue.BaissePatte);
        yield return Say(zadav, 3);
        yield return Say(rera, 4);
        yield return Say(zadav, 5);
        rera.Play(Cue.Etonne);
        yield return Say(rera, 6);
        yield return Say(zadav, 7, 8);
        zadav.Play(Cue.Fier);
        yield return Say(zadav, 9, 10, 11);

        zadav.Play(Cue.ConcentrationPerso);
        yield return ArriveeBonus(TailStands(zadav));
        yield return Say(rera, 12);
        yield return Say(zadav, 13);

        yield return ApparitionPanneau();
        yield return Say(zadav, 14);
        yield return Say(rera, 15);
        zadav.Play(Cue.LevePatte);
        yield return Say(zadav, 16);
        yield return BackToTheMap(zadav);
    }
}
