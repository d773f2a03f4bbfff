/*
 * Mixes spoken lines with mimed ones, so it often waits on fixed pauses and on the player's press
 * where other talk would wait on Say. Ogg's cues hold until another replaces them, and
 * FinMontreHaut closes the pointing, the mime and the nodding alike. Bubble and button are put
 * away by hand before the bonus.
 */
using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Story;

/// <summary>Ogg mimes and Rera guesses. The protection.</summary>
/// <param name="mime">The orvas of the mime, which start when shown.</param>
sealed class M3P1Control(StorySet set, Stele stele, Performer ogg, Node mime) : PowerScene(set, stele)
{
    const float NodSeconds = 1.5f;

    protected override IEnumerable<Wait> Script()
    {
        Discover(ThePower, (DiscoveryGroup.Characters, Character.Ogg));
        yield return WaitAndBulleInitial(arrival: 1.25f, then: 0.5f);
        yield return Say(rera, 1);
        yield return Hush();
        ogg.Play(Cue.Salut);
        yield return Say(ogg, 2);

        ogg.Play(Cue.MontreHaut);
        yield return Hush(2);
        rera.Play(Cue.LeveTete);
        yield return NextPress();

        ogg.Play(Cue.FinMontreHaut);
        yield return Hush();
        yield return Puzzled(rera);
        ogg.Play(Cue.Imite);
        rera.Play(Cue.LeveTete);
        // Showing the node is what starts its orvas, so it comes in the same step as Ogg's cue.
        // The script then holds for 8 s before it asks for a press.
        mime.Show();
        yield return Pause(8);
        yield return NextPress();

        ogg.Play(Cue.FinMontreHaut);
        BubbleOut();
        yield return Startled(rera, volume: 0.5f, seconds: 0.5f);
        yield return Say(rera, 3);
        yield return Hush();
        ogg.Play(Cue.HocheNormal);
        yield return SayAndLinger(ogg, 4, NodSeconds);
        yield return Hush();
        yield return Say(rera, 5);
        yield return Hush();
        ogg.Play(Cue.HocheVite);
        yield return SayAndLinger(ogg, 6, NodSeconds);

        ogg.Play(Cue.FinMontreHaut);
        bouton.Hide();
        yield return Pause(0.5f);
        yield return Say(rera, 7);

        DisparitionBulle();
        // Nobody is startled here, hence the null, and Ogg only watches.
        yield return ArriveeBonus(Watching(startled: null, ogg));
        yield return Say(ogg, 8);
        yield return ApparitionPanneau();
        yield return Say(rera, 9);
        ogg.Play(Cue.Salut);
        yield return Say(ogg, 10);
        ogg.Play(Cue.BaissePatte);
        yield return BackToTheMap(ogg);
    }
}
