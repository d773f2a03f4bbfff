using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>The end: Ridozu wakes among friends, Rera has one last question, and the final screen stays until it is left.</summary>
/// <param name="friends">Those who have no line.</param>
/// <param name="dust">Raised by their fall.</param>
sealed class AFM4(StorySet set, Performer guardian, Performer ridozu, Performer[] friends, Particles dust) : StageScene(set)
{
    bool backClicked;

    /// <summary>The final screen.</summary>
    Node final => field ??= FinalScreen.Build(BackToGeneral).Hidden();

    /// <summary>Leaves the final screen for the main menu, on the first press only.</summary>
    public void BackToGeneral()
    {
        if (backClicked)
            return;
        backClicked = true;
        SfxController.control.Play(Sounds.Interface.Back);
        Start(WaitAndBackToGeneral());
    }

    protected override void Attached()
    {
        base.Attached();
        Node.Add(final);
    }

    protected override IEnumerable<Wait> Script()
    {
        yield return WaitAndBulleInitial(arrival: 4.15f, then: 0);
        guardian.Play(Cue.Hourra);
        Array.ForEach(friends, friend => friend.Play(Cue.Hourra));
        yield return Say(guardian, 1);

        yield return Wait.For(ReveilRidozu());
        yield return Hush();
        ridozu.Play(Cue.EnvolRidozu);
        yield return Pause(1.5f);
        yield return Say(ridozu, 3);
        yield return Hush();
        rera.Play(Cue.Leve);
        yield return Say(rera, 4);
        rera.Turn();
        yield return Hush(1);
        After(0.6f, () => Array.ForEach([guardian, ridozu, .. friends], friend => friend.Exclaim(seconds: 0.9f)));
        yield return Say(rera, 5);
        yield return Wait.For(Chute());
    }

    /// <summary>The cheering wakes Ridozu.</summary>
    IEnumerable<Wait> ReveilRidozu()
    {
        yield return Hush();
        ridozu.Play(Cue.ReveilRidozu);
        yield return Pause(0.5f);
        Play(Sounds.Story.Exclamation, 0.4f);
        rera.Turn();
        Array.ForEach([guardian, .. friends], friend => friend.Play(Cue.BaisseTete));
        yield return Pause(2);
        yield return Say(ridozu, 2);
    }

    /// <summary>Everyone topples over. Rera, who has not understood why, is the last to go.</summary>
    IEnumerable<Wait> Chute()
    {
        yield return Hush();
        Array.ForEach([guardian, ridozu, .. friends], friend => friend.Play(Cue.Chute));
        yield return Pause(0.25f);
        Play(Sounds.Story.Fall, 0.8f);
        After(0.25f, () =>
        {
            dust.Play();
            Set.Jolt(Color.Black);
        });
        yield return Pause(0.75f);
        MusicController.control.FadeToSilence(2);
        yield return Puzzled(rera);
        rera.Play(Cue.Chute);
        yield return Pause(1);
        yield return FadeOut();
        Set.Dolly.Hide();
        final.Show();
        MusicController.control.FadeInToPrincipale(20);
    }

    IEnumerable<Wait> WaitAndBackToGeneral()
    {
        yield return FadeOut();

        // The main theme may still be rising, and its long ramp would hold the menu's theme down.
        MusicController.control.StopCors();
        MusicController.control.FadeInToMenu(4);
        Game.Scenes.Load(SceneName.MainMenu);
    }
}
