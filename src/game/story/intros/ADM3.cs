using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>The storm lord mocks Rera at the edge of the wild lands, until the priestess clears the sky.</summary>
/// <param name="panneauSage">The storm lord's panel.</param>
/// <param name="panneauPretresse">The priestess's panel.</param>
sealed class ADM3(StorySet set, StormSky sky, SpeakerPanel panneauSage, SpeakerPanel panneauPretresse) : WorldIntro(set)
{
    /// <summary>Each clap of thunder, after its wait, and how far from the middle its bolt falls.</summary>
    static readonly (float Wait, Sound Clap, float X)[] tonnerre =
    [
        (1.8666f, Sounds.Story.Thunder1, 60), (0.5f, Sounds.Story.Thunder2, 470), (0.83333f, Sounds.Story.Thunder1, -520),
        (2, Sounds.Story.Thunder3, -110), (1.5f, Sounds.Story.Thunder2, 250), (3.5f, Sounds.Story.Thunder3, 540),
        (4.5f, Sounds.Story.Thunder1, -60), (6, Sounds.Story.Thunder3, -540),
    ];

    Animator bossAnim => panneauSage.Sitter.Animator;

    protected override IEnumerable<Wait> Script()
    {
        Discover((DiscoveryGroup.Lands, 2), (DiscoveryGroup.Characters, Character.Priestess));
        Start(SonPart1());
        rera.Play(Cue.Arrivee);
        yield return Pause(3.2f);
        rera.Play(Cue.Surpris);
        yield return Pause(1.35f);
        rera.Play(Cue.Retournement);
        yield return Pause(1.95f);
        rera.Play(Cue.Inquiet);
        yield return Pause(2);
        yield return Wait.For(InitialWaitAndText(panneauSage, 1, buttonDelay: 0));

        bossAnim.Trigger(Cue.StopRire);
        yield return Tell(panneauSage, 2);
        rera.Play(Cue.Decide);
        yield return Tell(panneauSage, 3);
        bossAnim.Trigger(Cue.Rire);
        yield return Tell(panneauSage, 4);
        EtonnementAndTalk();
        yield return Tell(panneauSage, 5);
        bossAnim.Trigger(Cue.StopEtonnement);
        rera.Play(Cue.Decide);
        yield return Tell(panneauSage, 6, 7, 8);
        bossAnim.Trigger(Cue.Rire);
        yield return Tell(panneauSage, 9);

        yield return Wait.For(ChangementPanneau());
        yield return Tell(panneauPretresse, 11, 12);
        rera.Play(Cue.Baisse);
        yield return Tell(panneauPretresse, 13);
        rera.Play(Cue.Leve);
        yield return Tell(panneauPretresse, 14, 15);
        rera.Play(Cue.Etonne);
        yield return Tell(panneauPretresse, 16, 17);
        panneauPretresse.Sitter.Animator.Trigger(Cue.HocheTete);
        rera.Play(Cue.HocheTete);
        yield return Tell(panneauPretresse, 18);

        yield return Wait.For(Depart(panneauPretresse, musicFades: true));
        ToMap();
    }

    /// <summary>The arrival's sound track, which runs by the clock whatever the reader does.</summary>
    IEnumerable<Wait> SonPart1()
    {
        yield return Pause(1);
        Play(Sounds.Story.ReraArrives);
        yield return Pause(0.3f);
        Play(Sounds.Story.ReraBounces, volume: 1);
        foreach (var (wait, clap, x) in tonnerre)
        {
            yield return Pause(wait);
            SfxController.control.Play(clap);
            sky.Strike(x);
        }
    }

    /// <summary>A sunbeam breaks through, and the storm lord gapes at it.</summary>
    void EtonnementAndTalk()
    {
        sky.fondAnim.Trigger(StormSky.SemiClair);
        bossAnim.Trigger(Cue.StopRire);
        rera.Play(Cue.LeveTete);
        After(0.5f, () => bossAnim.Trigger(Cue.Etonnement));
    }

    /// <summary>The storm lord leaves with his weather, and the priestess takes his place.</summary>
    IEnumerable<Wait> ChangementPanneau()
    {
        // The one change of speaker: he is cut off where he stands, and goes in silence before the priestess is heard.
        panneauSage.Typewriter.CheckIfSpelling();
        panneauSage.Leave();
        yield return Hush(1);
        sky.fondAnim.Trigger(StormSky.Clair);
        rera.Play(Cue.Leve);
        yield return Pause(0.5f);
        MusicController.control.FadeInToPrincipale(0.1f);
        yield return Wait.For(InitialWaitAndText(panneauPretresse, 10, buttonDelay: 0.5f));
    }
}
