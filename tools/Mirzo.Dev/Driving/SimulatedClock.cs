namespace Mirzo.Dev;

/// <summary>A wall clock that moves only when told to, in either direction. Its local time is exactly what it was set to.</summary>
public sealed class SimulatedClock(DateTime start) : TimeProvider
{
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(DateTime.SpecifyKind(Now, DateTimeKind.Utc));
}
