namespace Quorlix.Look;

/// <summary>How a <see cref="Window"/> goes once it is told to close: its crosses and buttons first, then the window itself.</summary>
/// <param name="ButtonsSeconds">From the order to close until the crosses and buttons go.</param>
/// <param name="WindowSeconds">From then until the window goes.</param>
/// <param name="InRealTime">Counts real time, so that the window goes in a pause too; otherwise the game's time, which a pause stops.</param>
public readonly record struct Closing(float ButtonsSeconds, float WindowSeconds, bool InRealTime = false)
{
    /// <summary>The windows that a pause may hold: the pause's own, and those of the start.</summary>
    public static Closing EvenInAPause { get; } = new(0.15f, 0.18f, InRealTime: true);

    /// <summary>The menus' windows, which a pause never covers.</summary>
    public static Closing Menu { get; } = new(0.15f, 0.18f);

    public float Seconds => ButtonsSeconds + WindowSeconds;

    /// <summary>A window that goes whole after so long, its buttons with it.</summary>
    public static Closing After(float seconds) => new(seconds, 0);

    public Wait WaitButtons() => Wait(ButtonsSeconds);

    public Wait WaitWindow() => Wait(WindowSeconds);

    Wait Wait(float seconds) => InRealTime ? Engine.Wait.RealSeconds(seconds) : Engine.Wait.Seconds(seconds);
}
