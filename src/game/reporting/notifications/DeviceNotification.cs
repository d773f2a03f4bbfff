using Quorlix.Player;
using Quorlix.Services;
using Quorlix.WorldMap;

namespace Quorlix.Reporting;

/// <summary>Schedules the reminders each time the game goes to the background, and cancels them when it comes back.</summary>
public sealed class DeviceNotification : Singleton<DeviceNotification>
{
    const string gameName = "Quorlix";
    const uint Accent = 0xFF36AEFF;
    const int FirstLevelWithSpin = 6;

    /// <summary>A spin is due from midnight, which is no time to say so.</summary>
    static readonly TimeSpan SpinReminderTime = new(hours: 12, minutes: 30, seconds: 0);

    static readonly (int Days, string Key)[] Absences = [(3, "locnot_3j"), (7, "locnot_7j"), (30, "locnot_30j")];

    /// <summary>A system may report a pause as the game starts, which is not the player leaving.</summary>
    bool onAppPauseActive;

    /// <summary>Cancels the notifications to come, and takes away those that are displayed.</summary>
    public void Init()
    {
        Game.Platform.Notifications.CancelScheduled();
        Game.Platform.Notifications.ClearDisplayed();
    }

    /// <summary>Schedules a test notification, five seconds ahead.</summary>
    public void TempNotif(string message = "Test !") => Send(TimeSpan.FromSeconds(5), message);

    protected override void Installed() => Init();

    protected override void Started() => onAppPauseActive = true;

    protected override void ApplicationPaused(bool paused)
    {
        if (!onAppPauseActive)
            return;

        if (paused)
            ScheduleReminders(PlayDataSP.control);
        else
            Init();
    }

    void ScheduleReminders(PlayDataSP data)
    {
        var medallion = RefillClock.PlayCharges;
        if (medallion.IsEmpty)
            Send(medallion.Capacity * medallion.Period - medallion.Elapsed, Texts.Get("locnot_med"));

        foreach (var (days, key) in Absences)
            Send(TimeSpan.FromDays(days), Texts.Get(key));

        if (data.IsUnlocked(FirstLevelWithSpin))
            Send(data.zadavGiftRefDate - data.LocalNow + SpinReminderTime, Texts.Get("locnot_zadav"));
    }

    void Send(TimeSpan delay, string message)
    {
        if (delay > TimeSpan.Zero)
            Game.Platform.Notifications.Schedule(new Notification(delay, gameName, message, Accent));
    }
}
