namespace Quorlix.Workbench;

/// <summary>A wall clock moved by hand, backwards too, as a player can move his own.</summary>
public sealed class FakeClock : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = new(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);

    /// <summary>Local time minus UTC. It is not zero, so that confusing the two shows.</summary>
    public TimeSpan LocalOffset { get; set; } = TimeSpan.FromHours(1);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.CreateCustomTimeZone("Local", LocalOffset, null, null);

    public override DateTimeOffset GetUtcNow() => UtcNow.ToUniversalTime();

    public void Advance(TimeSpan span) => UtcNow += span;
}
