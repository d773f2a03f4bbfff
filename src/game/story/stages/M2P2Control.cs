/*
 * Swaps one partner for another in mid-scene: Zadav runs off while Ridozu comes in, and from then
 * on the talk, the bonus and the farewell are Ridozu's. The entrance overlaps the flight, so both
 * performers are on the set for a while, and the pauses decide when each step falls.
 */
using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Story;

/// <summary>Zadav bolts as Ridozu drops in. The fixed line.</summary>
sealed class M2P2Control(StorySet set, Stele stele, Performer zadav, Performer ridozu) : PowerScene(set, stele)
{
    /// <summary>
    /// Shared by Rera's startled marks and the exclamation at Ridozu's entrance, to keep them
    /// equally loud.
    /// </summary>
    const float MarkVolume = 0.4f;

    protected override IEnumerable<Wait> Script()
    {
        Discover(ThePower, (DiscoveryGroup.Characters, Character.Ridozu));
        yield return WaitAndBulleInitial(arrival: 3.20833f, then: 0.5f);
        yield return Startled(rera, MarkVolume, seconds: 0.75f);
        yield return Say(rera, 1);

        yield return Hush();
        // Flight, sound, Ridozu's entrance and Rera's look up all start in the same step. Zadav's
        // node is hidden only after both pauses, 2.5 + 2 = 4.5 s later, which leaves his flight
        // time to play out.
        zadav.Play(Cue.Fuite);
        Play(Sounds.Story.Exclamation, MarkVolume);
        ridozu.Node.Show();
        rera.Play(Cue.LeveTete);
        yield return Pause(2.5f);
        Play(Sounds.Story.Dash, volume: 1);
        rera.Play(Cue.Surpris);
        yield return Pause(2);
        zadav.Node.Hide();
        yield return Say(rera, 2);

        yield return Hush();
        ridozu.Play(Cue.Vole);
        yield return Pause(1.5f);
        yield return Say(ridozu, 3);
        yield return Say(rera, 4);
        yield return Hush(1.5f);
        yield return Startled(rera, MarkVolume);
        yield return Say(rera, 5);
        yield return Say(ridozu, 6, 7, 8);
        yield return Say(rera, 9);
        yield return Say(ridozu, 10, 11, 12);

        yield return Hush();
        yield return Startled(rera, MarkVolume);
        yield return Say(rera, 13, 14);
        yield return Hush();
        rera.Play(Cue.Baisse);
        yield return Say(ridozu, 15);
        rera.Play(Cue.Leve);
        yield return Say(rera, 16);

        yield return ArriveeBonus(Watching(startled: ridozu, ridozu));
        yield return ApparitionPanneau(atOnce: true);
        yield return Say(rera, 17);
        ridozu.Play(Cue.Salut);
        yield return Say(ridozu, 18);
        yield return BackToTheMap(ridozu);
    }
}
