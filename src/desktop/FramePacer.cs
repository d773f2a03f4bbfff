using System.Diagnostics;
using static SDL.SDL3;

namespace Quorlix.Desktop;

/// <summary>Deals real time out in whole frames, and sleeps when none is due.</summary>
sealed class FramePacer
{
    /// <summary>A display whose rate is this close to the game's, such as 59.94 Hz, sets the pace: one frame to each refresh.</summary>
    const double SameRate = 0.005;

    readonly Stopwatch watch = Stopwatch.StartNew();
    double owed;

    /// <summary>Forgets the time that has passed.</summary>
    public void Restart() => watch.Restart();

    /// <summary>Returns the seconds to play now: one frame's, or more after a slow one.</summary>
    /// <param name="refreshSeconds">The display's period where showing a frame waits for it; otherwise 0.</param>
    public double WaitForFrame(double frameSeconds, double refreshSeconds)
    {
        // When the display does the waiting, the game may run up to a frame ahead, and a small difference of rate is let go.
        // Without that slack, jitter would give one refresh two frames and the next none.
        var followsDisplay = Math.Abs(refreshSeconds / frameSeconds - 1) < SameRate;
        if (followsDisplay)
            owed *= 1 - SameRate;

        var early = (followsDisplay ? 0 : frameSeconds) - (owed + watch.Elapsed.TotalSeconds);
        if (early > 0)
            SDL_DelayNS((ulong)(early * SDL_NS_PER_SECOND));

        owed += watch.Elapsed.TotalSeconds;
        watch.Restart();
        var seconds = Math.Max(1, Math.Floor(owed / frameSeconds)) * frameSeconds;
        owed -= seconds;
        return seconds;
    }
}
