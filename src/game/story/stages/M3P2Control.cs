/*
 * Runs a three-way talk in which Lali's arm and finger cues each span the line between them, and
 * Ogg joins in only from the bonus on. Both partners are then handed to BackToTheMap, where they
 * leave together with the end of the scene.
 */
using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>Lali has followed Rera, and found an assistant. The blast.</summary>
sealed class M3P2Control(StorySet set, Stele stele, Performer lali, Performer ogg) : PowerScene(set, stele)
{
    protected override IEnumerable<Wait> Script()
    {
        Discover(ThePower);
        yield return WaitAndBulleInitial(arrival: 1.25f, then: 0.5f);
        yield return Say(lali, 1);
        yield return Say(rera, 2);
        yield return Say(lali, 3, 4);
        lali.Play(Cue.PointeDoigt);
        yield return Say(lali, 5);
        lali.Play(Cue.BaisseDoigt);
        yield return Say(rera, 6);
        yield return Say(lali, 7, 8);
        yield return Say(rera, 9);

        // Ogg and Lali both watch, but only Lali is startled.
        yield return ArriveeBonus(Watching(startled: lali, ogg, lali));
        lali.Play(Cue.LeveBras);
        yield return Say(lali, 10);
        lali.Play(Cue.BaisseBras);
        ogg.Play(Cue.HocheTete);
        yield return Say(ogg, 11);

        yield return ApparitionPanneau();
        yield return Say(rera, 12);
        yield return Say(lali, 13);
        yield return Say(ogg, 14);
        yield return Say(lali, 15, 16);
        rera.Play(Cue.Decide);
        yield return Say(rera, 17);
        rera.Play(Cue.BaisseTete);
        yield return Say(rera, 18);
        ogg.Play(Cue.Salut);
        yield return Say(ogg, 19);
        yield return BackToTheMap(lali, ogg);
    }
}
