using Quorlix.Look;

namespace Quorlix.Services;

/// <summary>Plays the interface's sounds, on a source that outlives every scene.</summary>
public sealed class SfxController : Singleton<SfxController>
{
    public AudioSource source { get; } = new();

    public void Play(Sound sound, float volume = 1, float pitch = 1) => source.PlayOneShot(sound, volume, pitch);

    public void PlayBoutonStandard() => Play(Sounds.Interface.Click);

    /// <summary>For a button that acts only once: the first press raises the guard, clicks, and is the only one taken.</summary>
    public bool TakePress(ref bool guard)
    {
        if (guard)
            return false;

        guard = true;
        PlayBoutonStandard();
        return true;
    }

    /// <summary>A press that is refused.</summary>
    public void PlayBoutonInterdit() => Play(Sounds.Interface.Refused);

    protected override void Attached() => Node.Add(source);
}
