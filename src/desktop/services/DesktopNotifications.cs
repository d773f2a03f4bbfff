using System.ComponentModel;
using System.Diagnostics;

namespace Quorlix.Desktop;

/// <summary>Reminders for as long as the game is running. Nothing is installed in the system, so none outlives the game.</summary>
/// <param name="flashWindow">Draws the eye to the window, which works even where the system has no notifier to call.</param>
sealed class DesktopNotifications(TimeProvider clock, Action flashWindow) : INotifications
{
    readonly List<(DateTimeOffset Due, Notification Notification)> scheduled = [];

    public void Schedule(Notification notification) => scheduled.Add((clock.GetUtcNow() + notification.Delay, notification));

    public void CancelScheduled() => scheduled.Clear();

    public void ClearDisplayed()
    {
        // Desktop notifications go away by themselves, and the window stops flashing when it gets the focus.
    }

    public void ShowThoseDue()
    {
        var now = clock.GetUtcNow();

        // After a long sleep several are due at once; the latest says enough.
        if (scheduled.Where(each => each.Due <= now).OrderBy(each => each.Due).LastOrDefault().Notification is { } latest)
            Show(latest);

        scheduled.RemoveAll(each => each.Due <= now);
    }

    void Show(Notification notification)
    {
        flashWindow();
        var (title, message) = (notification.Title, notification.Message);
        if (OperatingSystem.IsLinux())
        {
            Run("notify-send", "--app-name", title, "--", title, message);
        }
        else if (OperatingSystem.IsMacOS())
        {
            Run("osascript", "-e", "on run texts", "-e", "display notification (item 2 of texts) with title (item 1 of texts)",
                "-e", "end run", title, message);
        }
    }

    static void Run(string program, params string[] arguments)
    {
        try
        {
            Process.Start(program, arguments).Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no notifier.
        }
    }
}
