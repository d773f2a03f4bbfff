/*
 * Takes the place of the services a game calls outward and keeps what they were given in memory,
 * to be read back afterwards. Links and shares have a Fails switch: while it is on, a call returns
 * false and adds nothing to the list. Analytics, notifications and log messages have no such
 * switch, and their calls return nothing.
 */
namespace Quorlix.Workbench;

public sealed class RecordedLinks : ILinks
{
    /// <summary>Addresses as they were written, and the content paths of shipped pages.</summary>
    public List<string> Opened { get; } = [];

    public bool Fails { get; set; }

    public bool Open(Uri address) => OpenShipped(address.OriginalString);

    public bool OpenShipped(string path)
    {
        if (!Fails)
            Opened.Add(path);

        return !Fails;
    }
}

public sealed record AnalyticsEvent(string Name, IReadOnlyList<(string Key, object? Value)> Parameters)
{
    /// <summary>
    /// Single throws if the key is absent or was sent twice, so reading a value also checks that it
    /// occurs exactly once.
    /// </summary>
    public object? this[string key] => Parameters.Single(parameter => parameter.Key == key).Value;

    /// <summary>The whole event on one line, such as "achat_bibu nb_mn_shop=5 post_starter=0".</summary>
    public override string ToString() => Name + string.Concat(Parameters.Select(each => $" {each.Key}={each.Value ?? "null"}"));
}

public sealed class RecordedAnalytics : IAnalytics
{
    public List<AnalyticsEvent> Events { get; } = [];

    public IEnumerable<AnalyticsEvent> Named(string name) => Events.Where(sent => sent.Name == name);

    /// <summary>
    /// The spread copies the parameters, so a list that the caller changes later does not alter the
    /// recorded event.
    /// </summary>
    public void Send(string name, IReadOnlyList<(string Key, object? Value)> parameters) => Events.Add(new(name, [.. parameters]));
}

public sealed class RecordedShare : IShare
{
    public List<(string? PicturePath, string Text)> Sent { get; } = [];

    public bool Fails { get; set; }

    public bool Send(string? picturePath, string text)
    {
        if (!Fails)
            Sent.Add((picturePath, text));

        return !Fails;
    }
}

public sealed class RecordedNotifications : INotifications
{
    public List<Notification> Scheduled { get; } = [];

    public int TimesCleared { get; private set; }

    public void Schedule(Notification notification) => Scheduled.Add(notification);

    /// <summary>
    /// Cancelled notifications leave no trace here, so Scheduled holds only those added since the
    /// last cancel.
    /// </summary>
    public void CancelScheduled() => Scheduled.Clear();

    public void ClearDisplayed() => TimesCleared++;
}

public sealed class RecordedLog : ILog
{
    public List<string> Messages { get; } = [];

    public void Write(string message) => Messages.Add(message);
}
