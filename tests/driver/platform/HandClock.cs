namespace Cubefall.Driver;

/// <summary>A wall clock that stands still until it is set, forwards or backwards.</summary>
public sealed class HandClock(DateTimeOffset now, TimeZoneInfo zone) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
