namespace Quorlix.Services;

/// <summary>
/// A hidden door that opens to a run of quick taps of one finger, each less than <see cref="tapDeltaTime"/> after the one before.
/// </summary>
/// <param name="taps">The tap that opens it.</param>
/// <param name="isGuarded">
/// The door is one that players may come upon. Then only taps on the bare screen count: a tap that lands on a control is that
/// control's, so a player who plays with a switch or a button, however fast, never opens it. And what lies behind it takes no press
/// until the taps have stopped for as long again (<see cref="IsSettled"/>), so that a burst which opened it cannot go on to press what
/// it shows. A door that only those who know of it can reach counts every tap, and what it shows answers at once.
/// </param>
public sealed class TapDoor(int taps, bool isGuarded)
{
    /// <summary>The longest wait between two taps, in seconds, and the calm that a guarded door waits for once open.</summary>
    public const float tapDeltaTime = 0.5f;

    float timeLastTap;
    int nbTap;
    float calm;

    public bool IsOpen { get; private set; }

    /// <summary>The door is open and what it shows may be pressed. It stays so until the door closes.</summary>
    public bool IsSettled { get; private set; }

    public void Close() => IsOpen = IsSettled = false;

    /// <summary>Watches one frame; it says whether the door opened in it.</summary>
    public bool Frame(Game game)
    {
        var (input, delta) = (game.Input, game.Time.Delta);
        calm = input.Tap is null ? calm + delta : 0;
        if (IsOpen)
        {
            IsSettled |= calm >= tapDeltaTime;
            return false;
        }

        // A tap on the very frame where the count starts again is the first of the new count, not lost.
        if (timeLastTap >= tapDeltaTime)
            (timeLastTap, nbTap) = (0, 0);

        if (input.Tap is { } point && input.Touches.Length <= 1 && !(isGuarded && game.Ui.ControlAt(point) is not null))
            (timeLastTap, nbTap) = (0, nbTap + 1);
        else
            timeLastTap += delta;

        if (nbTap < taps)
            return false;

        (IsOpen, IsSettled, timeLastTap, nbTap) = (true, !isGuarded, 0, 0);
        return true;
    }
}
