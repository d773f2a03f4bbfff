using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>Rera flies through the night to the city, where the governor calls to him.</summary>
/// <param name="panneauSage">The governor's panel.</param>
sealed class ADM2(StorySet set, SpeakerPanel panneauSage) : WorldIntro(set)
{
    /// <summary>When Rera puts on speed.</summary>
    public const float DashTime = 9;

    protected override IEnumerable<Wait> Script()
    {
        Discover((DiscoveryGroup.Lands, 1), (DiscoveryGroup.Characters, Character.Governor));
        MusicController.control.FadeInToPrincipale(2);
        // The panel enters 13 seconds into the script: 9 here, then 2.2 and 1.8 around the arrival
        // cue. Changing DashTime moves everything after it.
        yield return Pause(DashTime);
        Play(Sounds.Story.ReraSpeedsUp);
        yield return Pause(2.2f);
        rera.Play(Cue.Arrivee);
        yield return Pause(1.8f);
        yield return Wait.For(InitialWaitAndText(panneauSage, 1, buttonDelay: 0));

        panneauSage.Sitter.Animator.Trigger(Cue.Surpris);
        yield return Tell(panneauSage, 2);
        rera.Play(Cue.Etonne);
        yield return Tell(panneauSage, 3);
        panneauSage.Sitter.Animator.Trigger(Cue.Salut);
        rera.Play(Cue.HocheTete);
        yield return Tell(panneauSage, 4);

        yield return Wait.For(Depart(panneauSage, musicFades: false));
        ToMap();
    }
}
