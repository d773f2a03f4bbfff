using Quorlix.Look;

namespace Quorlix.Services;

/// <summary>Plays jingles and the sounds of events, on a source that outlives every scene.</summary>
public sealed class JingleController : Singleton<JingleController>
{
    public AudioSource source { get; } = new();

    public void Play(Sound sound, float volume = 1) => source.PlayOneShot(sound, volume);

    public void VictoireJingle() => Play(Jingles.Victory);

    public void DefaiteJingle() => Play(Jingles.Defeat);

    /// <summary>The fanfare of a power-up's mastery.</summary>
    public void MaitriseJingle() => Play(Jingles.Mastery);

    public void Whoosh() => Play(Sounds.Interface.Whoosh, 0.7f);

    public void NextText() => Play(Sounds.Story.NextText, 0.3f);

    public void PanelIn() => Play(Sounds.Interface.PanelIn, 0.7f);

    public void PanelOut() => Play(Sounds.Interface.PanelOut, 0.7f);

    public void LastRoundIntro() => Play(Sounds.Phases.LastRoundIntro, 0.4f);

    public void Ready() => Play(Sounds.Phases.Ready, 0.25f);

    public void Go() => Play(Sounds.Phases.Go, 0.4f);

    /// <summary>A speech bubble pops up.</summary>
    public void PlayApparitionBulle() => Play(Sounds.Story.Bubble, 0.5f);

    protected override void Attached() => Node.Add(source);
}
