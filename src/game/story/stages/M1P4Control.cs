/*
 * Plays a scene without a power: it extends StageScene, takes no stele, and ends by sending Rera
 * off into the boss instead of back to the map. The fright in the middle turns on the order of the
 * watcher, the cues and the short waits.
 */
using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>Zadav's nerve fails him, just under the forest's boss.</summary>
/// <param name="watcher">The eyes in the leaves.</param>
sealed class M1P4Control(StorySet set, Performer zadav, Node watcher) : StageScene(set)
{
    protected override IEnumerable<Wait> Script()
    {
        yield return WaitAndBulleInitial();
        yield return Say(zadav, 1);
        yield return Say(rera, 2);
        zadav.Play(Cue.Fier);
        yield return Say(zadav, 3, 4);

        // The eyes show 0.3 s before Zadav stops, so the player can see them first.
        watcher.Show();
        yield return Hush(0.3f);
        zadav.Play(Cue.Stop);
        yield return Startled(zadav, UsualVolume);
        zadav.Play(Cue.LeveTete);
        rera.Play(Cue.LeveTete);
        yield return Pause(1);
        yield return Say(zadav, 5, 6);

        zadav.Play(Cue.BaisseTete);
        rera.Play(Cue.BaisseTete);
        yield return Say(zadav, 7);
        rera.Play(Cue.Leve);
        yield return Say(rera, 8);
        // The music is kept going through the departure, as the boss follows directly.
        yield return DepartRera(musicFades: false, zadav);
        yield return IntoTheBoss();
    }
}
