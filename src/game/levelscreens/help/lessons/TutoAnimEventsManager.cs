using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.LevelScreens;

/// <summary>Sounds what happens in a lesson: these seven cues and no other.</summary>
public sealed class TutoAnimEventsManager
{
    public void PlayYeah() => Play(Sounds.Phases.Yeah, 0.8f);

    /// <summary>A bounce on the line.</summary>
    public void PlayRebond() => Play(Sounds.Orvas.LineBounce);

    /// <summary>Rera goes down, and so the line comes out.</summary>
    public void PlayLineDown() => Play(Sounds.Hero.LineRaised);

    public void PlayLineUp() => Play(Sounds.Hero.LineDropped);

    public void PlayDizzy() => Play(Sounds.Hero.Dizzy);

    /// <summary>A catch.</summary>
    public void PlayCaptation() => Play(Sounds.Orvas.Catch);

    /// <summary>A blow on the head.</summary>
    public void PlayDeadHaut() => Play(Sounds.Hero.Struck);

    static void Play(Sound sound, float volume = 1) => SfxController.control.Play(sound, volume);
}
