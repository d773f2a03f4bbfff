using System.Runtime.CompilerServices;
using Quorlix.Pieces;

namespace Quorlix.Workbench;

/// <summary>
/// Plays whatever level a host is in, the tutorial's included. It sees through <see cref="Eyes"/> and acts through the keys alone,
/// and it leaves the keyboard alone while there is no hero to steer.
/// </summary>
public sealed class Autopilot(Host host, Skill skill)
{
    /// <summary>The frames of one of the planner's beats.</summary>
    const int FramesPerLook = 6;

    const double LongestLevelSeconds = 1800;

    /// <summary>What a charge must be worth if it is the only one; with more in stock each is worth less.</summary>
    const float LastChargePrice = 30;

    const float LeastChargePrice = 6;

    readonly Eyes eyes = new(host.Game, skill);
    readonly Planner planner = new();
    readonly Forecast field = new();

    /// <summary>The keys that are decided but not yet pressed, one for each frame of the reaction time.</summary>
    readonly Queue<Move> intentions = new(Enumerable.Repeat(Move.Rest, skill.ReactionFrames));

    Move decided;
    Move held;
    int frames;

    /// <summary>Plays a level that has begun until it is won or lost. A continue offer is left to run out.</summary>
    /// <param name="watch">Called before each frame.</param>
    public void PlayLevel(Action? watch = null)
    {
        var master = host.Master;
        PlayUntil(() =>
        {
            watch?.Invoke();
            return !master.partieEnCours;
        }, LongestLevelSeconds, $"at the end of {host.Data.currentLevelName}");
    }

    /// <summary>Plays until something holds, and then lets go of the keys.</summary>
    /// <exception cref="TimeoutException">It did not come to hold in time.</exception>
    public void PlayUntil(Func<bool> condition, double mostSeconds = 300, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = host.Game.Time.RealNow + mostSeconds;
        while (!condition())
        {
            if (host.Game.Time.RealNow > deadline)
                throw new TimeoutException($"After {mostSeconds} s of play in \"{host.Scene}\", still not: {what}");
            Step();
        }

        LetGo();
    }

    public void LetGo() => Hold(Move.Rest);

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        if (frames++ % FramesPerLook == 0)
            decided = eyes.FindPlay() ? Decide() : Move.Rest;

        intentions.Enqueue(decided);
        Hold(intentions.Dequeue());
        host.Step();
    }

    static Key? KeyOf(Move move) => move switch
    {
        Move.Left => Key.Left,
        Move.Right => Key.Right,
        Move.Line => Key.Down,
        Move.FireLeft => Key.Q,
        Move.FireRight => Key.E,
        _ => null,
    };

    /// <summary>Looks, imagines the field as it will be once the keys already decided have been played, and plans from there.</summary>
    Move Decide()
    {
        eyes.Look(field);
        var pending = intentions.ToArray();
        for (var step = 0; step < pending.Length * Planner.BeatSteps / FramesPerLook; step++)
            field.Advance(pending[step * FramesPerLook / Planner.BeatSteps]);

        field.Forgive();
        return planner.Choose(field, Math.Max(LeastChargePrice, LastChargePrice / Math.Max(1, eyes.Charges)));
    }

    void Hold(Move move)
    {
        if (move == held)
            return;

        if (KeyOf(held) is { } old)
            host.Release(old);
        if (KeyOf(move) is { } key)
            host.Hold(key);
        if (move is Move.FireLeft or Move.FireRight)
            eyes.NoteFiring(move == Move.FireLeft ? Side.Left : Side.Right);
        held = move;
    }
}
