using Quorlix.Look;

namespace Quorlix.Services;

/// <summary>Plays the interface's sounds, on a source that outlives every scene.</summary>
public sealed class SfxController : Singleton<SfxController>
{
    public AudioSource source { get; } = new();

    public void PlayBoutonStandard() => source.PlayOneShot(Sounds.Interface.Click);

    /// <summary>A press that is refused.</summary>
    public void PlayBoutonInterdit() => source.PlayOneShot(Sounds.Interface.Refused);

    protected override void Attached() => Node.Add(source);
}
