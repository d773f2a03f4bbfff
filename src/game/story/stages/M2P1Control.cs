using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>Rera meets Lali, who has no time for him until she sees his ring. The count-down reset.</summary>
/// <param name="bulleZadav">Zadav as Rera pictures him.</param>
sealed class M2P1Control(StorySet set, Stele stele, Performer lali, Node bulleZadav) : PowerScene(set, stele)
{
    protected override IEnumerable<Wait> Script()
    {
        Discover(ThePower, (DiscoveryGroup.Characters, Character.Lali));
        yield return WaitAndBulleInitial(arrival: 3.20833f, then: 3.8f);
        yield return Say(rera, 1);
        yield return Hush();
        yield return Say(lali, 2);
        yield return Hush();
        yield return Puzzled(rera);
        yield return Say(lali, 3);

        yield return Hush(1);
        Play(Sounds.Story.Exclamation, 0.4f);
        rera.Play(Cue.LeveTete);
        // The picture stays up for the 2.5 s pause, framed by Rera's head going up and coming down
        // again. Nothing else in the script takes it away.
        bulleZadav.Show();
        yield return Pause(2.5f);
        bulleZadav.Hide();
        rera.Play(Cue.BaisseTete);
        yield return Say(rera, 4);

        yield return Hush();
        lali.Play(Cue.LilyStop);
        yield return Puzzled(lali);
        yield return Say(lali, 5);
        yield return Hush();
        lali.Play(Cue.Move);
        yield return Say(lali, 6);
        yield return Say(rera, 7);
        lali.Play(Cue.BackStandardProche);
        yield return Say(lali, 8);
        lali.Play(Cue.PointeDoigt);
        yield return Say(lali, 9, 10);
        lali.Play(Cue.BaisseDoigt);
        yield return Say(rera, 11, 12);
        yield return Say(lali, 13, 14, 15);
        yield return Say(rera, 16, 17, 18);

        yield return Hush();
        // The move and its sound start together, and the second's pause lets her get clear before
        // the bonus.
        lali.Play(Cue.MoveBack);
        SfxController.control.Play(Sounds.Story.Dash);
        yield return Pause(1);
        // Lali is both the one startled and the only one named as watching.
        yield return ArriveeBonus(Watching(startled: lali, lali));
        yield return Say(lali, 19);

        yield return ApparitionPanneau();
        yield return Say(rera, 20);
        yield return Say(lali, 21);
        yield return Say(rera, 22, 23);
        yield return Say(lali, 24);
        yield return BackToTheMap(lali);
    }
}
