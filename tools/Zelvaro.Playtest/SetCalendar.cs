namespace Zelvaro.Playtest;

/// <summary>A calendar that the script sets and the frames advance, so that no run depends on the day it is made.</summary>
public sealed class SetCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 6, 15, 17, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}
