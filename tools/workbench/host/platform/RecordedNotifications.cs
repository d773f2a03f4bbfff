/*
 * Holds scheduled notifications in a list that cancelling empties, while clearing the displayed
 * ones only raises a counter.
 */
namespace Quorlix.Workbench;

public sealed class RecordedNotifications : INotifications
{
    public List<Notification> Scheduled { get; } = [];

    public int TimesCleared { get; private set; }

    public void Schedule(Notification notification) => Scheduled.Add(notification);

    public void CancelScheduled() => Scheduled.Clear();

    public void ClearDisplayed() => TimesCleared++;
}
