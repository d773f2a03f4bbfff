using Quorlix.Look;
using Quorlix.Reporting;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>Ridozu has come through the door to help, and the shadow takes him over.</summary>
/// <param name="panneauOmbre">The shadow's panel.</param>
sealed class M4P1Control(StorySet set, Performer ridozu, SpeakerPanel panneauOmbre) : StageScene(set)
{
    const float HumFadeSeconds = 1.5f;

    /// <summary>
    /// Loops until it is faded, since the possession lasts longer than a fixed clip can be relied
    /// on to cover.
    /// </summary>
    readonly AudioSource ridozuSource = new() { Clip = Sounds.Story.Possession, Loop = true };

    Animator bossAnim => panneauOmbre.Sitter.Animator;

    protected override void Attached()
    {
        base.Attached();
        Node.Add(ridozuSource);
    }

    protected override IEnumerable<Wait> Script()
    {
        // The pauses set the sounds against Rera's arrival: the first dash comes after 1 second,
        // the bounces after 1.3, and the second dash with Ridozu's greeting after 1.95.
        rera.Play(Cue.Arrivee);
        yield return Pause(1);
        Play(Sounds.Story.Dash);
        yield return Pause(0.3f);
        Play(Sounds.Story.ReraBounces, volume: 1);
        yield return Pause(0.65f);
        Play(Sounds.Story.Dash, 0.3f);
        ridozu.Play(Cue.Salut);
        yield return Pause(0.55f);
        yield return Say(ridozu, 1);

        yield return Hush();
        yield return Startled(rera, UsualVolume);
        yield return Say(rera, 2);
        yield return Say(ridozu, 3);
        yield return Say(rera, 4);
        rera.Play(Cue.Inquiet);
        yield return Say(rera, 5);
        ridozu.Play(Cue.Salut);
        yield return Say(ridozu, 6);

        yield return Wait.For(ArriveeOmbre());
        bossAnim.Trigger(Cue.StopRire);
        rera.Play(Cue.Decide);
        yield return Tell(panneauOmbre, 8, 9, 10);
        bossAnim.Trigger(Cue.Rire);
        ridozu.Play(Cue.Surpris);
        yield return Tell(panneauOmbre, 11);
        yield return Wait.For(DepartOmbre());
        rera.Play(Cue.Decide);
        yield return Say(rera, 12);

        ShareManager.control.BoutonPhotoAnimOff();
        yield return Hush();
        rera.Play(Cue.Depart);
        Play(Sounds.Story.ReraBounces, volume: 1);
        // Together with the 1.43 below, this puts the boss sound 1.5 seconds after Rera starts to
        // leave.
        yield return Pause(0.07f);
        Play(Sounds.Story.Dash);
        yield return Pause(1.43f);
        SfxController.control.Play(Sounds.Story.IntoTheBoss);
        yield return FadeOut();
        MusicController.control.FadeInToBoss(0.1f);
        HandOverToBoss();
    }

    /// <summary>The shadow arrives, laughing.</summary>
    IEnumerable<Wait> ArriveeOmbre()
    {
        Set.Frame(Shot.Dark);
        yield return Hush();
        panneauOmbre.Enter();
        rera.Play(Cue.Inquiet);
        ridozu.Play(Cue.Surpris);
        yield return Pause(0.5f);
        yield return Tell(panneauOmbre, 7);
    }

    /// <summary>The shadow leaves its panel for Ridozu, in two strokes of lightning.</summary>
    IEnumerable<Wait> DepartOmbre()
    {
        panneauOmbre.Leave();
        yield return Hush(1);
        ridozu.Play(Cue.Possession);
        ridozuSource.Play();
        Strike(Sounds.Story.Lightning1);
        // The hum plays at full volume for 2.4 + 1.6 = 4 seconds before its fade starts.
        yield return Pause(2.4f);
        Strike(Sounds.Story.Lightning2);
        yield return Pause(1.6f);
        Set.Frame(Shot.Wide);
        // Started, not yielded, so Rera's next line does not wait for the fade. At a share of 0.25
        // the volume is 0.75.
        Start([Wait.Tween(HumFadeSeconds, share => ridozuSource.Volume = 1 - share)]);
    }

    void Strike(Sound lightning)
    {
        SfxController.control.Play(lightning);
        Set.Jolt(Palette.Danger);
        rera.Play(Cue.Inquiet);
    }
}
