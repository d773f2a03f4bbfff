using Quorlix.Look;

namespace Quorlix.Services;

/// <summary>Plays jingles and the sounds of events, on a source that outlives every scene.</summary>
public sealed class JingleController : Singleton<JingleController>
{
    public AudioSource source { get; } = new();

    public void VictoireJingle() => source.PlayOneShot(Jingles.Victory);

    public void DefaiteJingle() => source.PlayOneShot(Jingles.Defeat);

    /// <summary>The fanfare of a power-up's mastery.</summary>
    public void MaitriseJingle() => source.PlayOneShot(Jingles.Mastery);

    public void Whoosh() => source.PlayOneShot(Sounds.Interface.Whoosh, 0.7f);

    public void NextText() => source.PlayOneShot(Sounds.Story.NextText, 0.3f);

    public void PanelIn() => source.PlayOneShot(Sounds.Interface.PanelIn, 0.7f);

    public void PanelOut() => source.PlayOneShot(Sounds.Interface.PanelOut, 0.7f);

    public void LastRoundIntro() => source.PlayOneShot(Sounds.Phases.LastRoundIntro, 0.4f);

    public void Ready() => source.PlayOneShot(Sounds.Phases.Ready, 0.25f);

    public void Go() => source.PlayOneShot(Sounds.Phases.Go, 0.4f);

    /// <summary>A speech bubble pops up.</summary>
    public void PlayApparitionBulle() => source.PlayOneShot(Sounds.Story.Bubble, 0.5f);

    protected override void Attached() => Node.Add(source);
}
