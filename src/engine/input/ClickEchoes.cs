namespace Quorlix.Engine;

/// <summary>
/// Finds the copies of a click that some window systems hand over twice: a click made by another program, as a test or an
/// on-screen keyboard makes them, can arrive as two presses within a fraction of a millisecond. No hand presses a button again so
/// soon after letting it go, so such a press, and the release that follows it, are dropped; a double click takes a tenth of a second.
/// </summary>
public sealed class ClickEchoes
{
    /// <summary>A press this soon after the same button was let go is a copy.</summary>
    public const ulong EchoNanoseconds = 5_000_000;

    readonly ulong?[] releasedAt = new ulong?[Enum.GetValues<MouseButton>().Length];
    readonly bool[] isEchoing = new bool[Enum.GetValues<MouseButton>().Length];

    /// <summary>Whether a press or a release, at the window system's time in nanoseconds, is a copy of the one before.</summary>
    public bool IsEcho(MouseButton button, bool isDown, ulong nanoseconds)
    {
        var index = (int)button;
        if (isDown)
        {
            isEchoing[index] = releasedAt[index] is { } released && nanoseconds >= released && nanoseconds - released < EchoNanoseconds;
            return isEchoing[index];
        }

        if (isEchoing[index])
        {
            isEchoing[index] = false;
            return true;
        }

        releasedAt[index] = nanoseconds;
        return false;
    }
}
