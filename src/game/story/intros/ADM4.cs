using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>Rera says goodbye and goes through the door, where the shadow is waiting.</summary>
/// <param name="panneauOmbre">The shadow's panel.</param>
sealed class ADM4(StorySet set, Passage passage, Performer priestess, Performer lali, Performer ogg, SpeakerPanel panneauOmbre)
    : WorldIntro(set)
{
    /// <summary>The friends who stay behind.</summary>
    Performer[] autresPersos => [priestess, lali, ogg];

    Animator bossAnim => panneauOmbre.Sitter.Animator;

    protected override IEnumerable<Wait> Script()
    {
        rera.Play(Cue.Arrivee);
        yield return Pause(2);
        yield return Say(rera, 1);
        priestess.Play(Cue.HocheTete);
        yield return Say(rera, 2);
        rera.Play(Cue.Baisse);
        yield return Say(rera, 3, 4);

        yield return Wait.For(ReraHocheTeteAndText());
        ogg.Play(Cue.CacheYeux);
        lali.Play(Cue.Surpris);
        yield return Say(rera, 6);
        priestess.Play(Cue.Priere);
        rera.Turn();
        rera.Play(Cue.Decide);
        rera.Bubble.Facing = 1;
        yield return Say(rera, 7, 8);

        yield return Wait.For(ReraDepart1());
        bossAnim.Trigger(Cue.StopRire);
        yield return Tell(panneauOmbre, 10, 11);
        rera.Play(Cue.Decide);
        yield return Tell(panneauOmbre, 12);
        bossAnim.Trigger(Cue.Rire);
        yield return Tell(panneauOmbre, 13);

        yield return Wait.For(Depart(panneauOmbre, musicFades: false, Cue.Depart2));
        ToMap();
    }

    /// <summary>Rera nods, and goes on with a firmer voice.</summary>
    IEnumerable<Wait> ReraHocheTeteAndText()
    {
        yield return Hush();
        rera.Play(Cue.HocheTete);
        yield return Pause(1);
        yield return Say(rera, 5);
    }

    /// <summary>Rera goes through the door, and meets the shadow.</summary>
    IEnumerable<Wait> ReraDepart1()
    {
        yield return Hush();
        rera.Play(Cue.Depart1);
        passage.Begin();
        yield return Pause(1.33f);
        Play(Sounds.Story.ReraArrives);
        yield return Pause(0.1f);
        Array.ForEach(autresPersos, friend => friend.Play(Cue.LeveTete));
        yield return Pause(0.1f);
        Play(Sounds.Story.ThroughTheDoor, volume: 1);
        yield return Pause(1.77f);
        // The friends vanish 3.3 seconds after the Depart1 cue (1.33 + 0.1 + 0.1 + 1.77), while
        // the passage is still running; it ends 3.5 seconds later. They are not shown again, so
        // later steps cue only Rera and the shadow.
        Array.ForEach(autresPersos, friend => friend.Node.Hide());
        yield return Pause(2.5f);
        Play(Sounds.Story.ReraArrivesBeyond);
        yield return Pause(0.3f);
        Play(Sounds.Story.ReraBounces, volume: 1);
        yield return Pause(0.7f);
        passage.End();
        Set.Frame(Shot.Ember);
        rera.Play(Cue.Inquiet);
        yield return Wait.For(InitialWaitAndText(panneauOmbre, 9, buttonDelay: 0.5f));
    }
}
