/*
 * Runs the scene as an iterator of waits: what stands between two yields happens at once, and the
 * next yield holds the script. A cue played just before a line therefore starts along with it. The
 * numbers given to Say pick the lines, and they rise through the scene.
 */
using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Story;

/// <summary>Rera meets Zadav, who boasts and forgets. The wave.</summary>
sealed class M1P1Control(StorySet set, Stele stele, Performer zadav) : PowerScene(set, stele)
{
    protected override IEnumerable<Wait> Script()
    {
        Discover((DiscoveryGroup.Characters, Character.Zadav), ThePower);
        yield return WaitAndBulleInitial();
        yield return Say(zadav, 1);
        yield return Say(rera, 2);

        zadav.Play(Cue.LevePatte);
        yield return Hush(0.75f);
        yield return Say(zadav, 3);

        zadav.Play(Cue.BaissePatte);
        yield return Hush();
        yield return Puzzled(rera);
        yield return Say(rera, 4);

        zadav.Play(Cue.Fier);
        yield return Hush(1);
        yield return Say(zadav, 5, 6, 7);

        yield return Hush(1.5f);
        zadav.Play(Cue.Oublie);
        yield return Pause(1);
        yield return Say(zadav, 8);

        yield return Hush(1);
        After(0.1f, () => zadav.Play(Cue.LevePatte));
        After(0.5f, () => zadav.Play(Cue.BaissePatte));
        yield return SayAndLinger(zadav, 9, seconds: 1);

        yield return Hush();
        yield return Puzzled(rera);
        yield return Say(rera, 10);
        yield return Say(zadav, 11);

        // Delayed by a second so that the cue falls inside the wait for the bonus, which the next
        // statement starts at once.
        After(1, () => zadav.Play(Cue.ConcentrationPerso));
        yield return ArriveeBonus(TailStands(zadav, gasps: true), firstHum: 3);
        yield return Say(zadav, 12);
        rera.Play(Cue.Leve);
        yield return Say(rera, 13);

        yield return ApparitionPanneau();
        yield return Say(zadav, 14);
        yield return Say(rera, 15);
        zadav.Play(Cue.LevePatte);
        yield return Say(zadav, 16);
        yield return BackToTheMap(zadav);
    }
}
