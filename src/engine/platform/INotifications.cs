namespace Quorlix.Engine;

/// <summary>Reminders that the system shows, with the game's icon, while the game is in the background.</summary>
public interface INotifications
{
    void Schedule(Notification notification);

    void CancelScheduled();

    void ClearDisplayed();
}

/// <param name="Accent">The colour of the small icon as 0xAARRGGBB, for the systems that tint one.</param>
public sealed record Notification(TimeSpan Delay, string Title, string Message, uint Accent);
