/*
 * Alternates Lali's raised and lowered arms with her lines, each cue starting along with the line
 * after it, then sends Rera off and goes on into the boss with the music still playing.
 */
using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>Lali cheers Rera on to the city's boss.</summary>
sealed class M2P3Control(StorySet set, Performer lali) : StageScene(set)
{
    protected override IEnumerable<Wait> Script()
    {
        yield return WaitAndBulleInitial();
        yield return Say(rera, 1);
        lali.Play(Cue.LeveBras);
        yield return Say(lali, 2);
        lali.Play(Cue.BaisseBras);
        yield return Say(lali, 3);
        lali.Play(Cue.LeveBras);
        yield return Say(lali, 4);
        lali.Play(Cue.BaisseBras);
        yield return Say(rera, 5);
        yield return Say(lali, 6);
        yield return DepartRera(musicFades: false, lali);
        yield return IntoTheBoss();
    }
}
