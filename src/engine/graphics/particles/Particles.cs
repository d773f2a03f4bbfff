namespace Quorlix.Engine;

/// <summary>A particle effect made of one or more styles, which play together. Hiding its node stops and clears it.</summary>
public sealed class Particles : Graphic
{
    readonly Emitter[] emitters;

    public Particles(params ParticleStyle[] styles) => emitters = [.. styles.Select(style => new Emitter(style, Game.Art))];

    public bool PlaysWhenShown { get; init; }

    /// <summary>It is still throwing particles, or some are still alive.</summary>
    public bool IsPlaying => Array.Exists(emitters, static emitter => emitter.IsEmitting || emitter.Count > 0);

    internal override IEnumerable<Drawing> Drawings => emitters.SelectMany(emitter => emitter.Drawings);

    /// <summary>Starts again from the beginning. Particles already thrown live on.</summary>
    public void Play()
    {
        foreach (var emitter in emitters)
            emitter.Start();
    }

    /// <summary>Throws no more. Particles already thrown live on.</summary>
    public void Stop()
    {
        foreach (var emitter in emitters)
            emitter.Stop();
    }

    public void Clear()
    {
        foreach (var emitter in emitters)
            emitter.Clear();
    }

    protected override void Shown()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void AfterAnimation()
    {
        foreach (var emitter in emitters)
        {
            if (emitter.IsEmitting || emitter.Count > 0)
                emitter.Advance(Time.Delta, Node, Game.Chance.Looks);
        }
    }

    protected override void Hidden()
    {
        Stop();
        Clear();
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (var emitter in emitters)
        {
            if (emitter.Count == 0)
                continue;

            painter.IsAdditive = IsAdditive || emitter.Style.IsAdditive;
            emitter.Draw(painter, Node);
        }
    }
}
