using Quorlix.Look;

namespace Quorlix.Pieces;

/// <summary>An orva's count-down: each line bounce takes one, and after the last nothing holds the orva up any more.</summary>
public sealed class ChronoScript(BouleScript ball)
{
    /// <summary>Time for the last bounce to finish.</summary>
    const float ExpirySeconds = 0.1f;

    const float AlarmSeconds = 0.2f;

    /// <summary>The value that it started at; 0 without a count-down.</summary>
    public int refChronoLevel { get; private set; }

    /// <summary>The bounces left.</summary>
    public int chronoLevel { get; private set; }

    public bool IsWorn => refChronoLevel > 0;

    public bool chronoHasDecreased => chronoLevel < refChronoLevel;

    /// <summary>It has run out.</summary>
    public bool chronoDown => IsWorn && chronoLevel == 0;

    internal void Wear(int bounces)
    {
        refChronoLevel = chronoLevel = bounces;
        ball.View.CountDown.Wear(bounces);
    }

    /// <summary>Takes over another orva's count-down as it stands.</summary>
    internal void Copy(ChronoScript other)
    {
        (refChronoLevel, chronoLevel) = (other.refChronoLevel, other.chronoLevel);
        ball.View.CountDown.Wear(chronoLevel);
        if (chronoDown)
            RunOut();
    }

    internal void Tick()
    {
        if (chronoLevel == 0)
            return;

        chronoLevel--;
        ball.View.CountDown.Tick();
        ball.source.PlayOneShot(chronoDown ? Sounds.Orvas.CountDownLastTick : Sounds.Orvas.CountDownTick);
        if (chronoDown)
            RunOut();
    }

    /// <summary>Back to its first value, even after it has run out.</summary>
    internal void Rewind()
    {
        chronoLevel = refChronoLevel;
        ball.Layer = Layers.InPlay;
        ball.source.Stop();
        ball.View.CountDown.Rewind(chronoLevel);
        ball.View.Feel(OrvaFace.Happy, 0.6f);
    }

    internal void Clear() => refChronoLevel = chronoLevel = 0;

    // Both waits leave time for a rewind, so each looks again before it acts.
    void RunOut()
    {
        ball.After(ExpirySeconds, StopInteracting);
        ball.After(AlarmSeconds, AlerteChrono);
    }

    void StopInteracting()
    {
        if (chronoDown)
            ball.Layer = Layers.Expired;
    }

    void AlerteChrono()
    {
        if (!chronoDown)
            return;

        (ball.source.Clip, ball.source.Loop) = (Sounds.Orvas.CountDownAlarm, true);
        ball.source.Play();
        ball.View.Feel(OrvaFace.Worried);
    }
}
