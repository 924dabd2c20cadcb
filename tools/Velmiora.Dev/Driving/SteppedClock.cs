namespace Velmiora.Dev.Driving;

/// <summary>A clock in Japan that moves only when it is told to.</summary>
public sealed class SteppedClock(DateTime japanTime) : TimeProvider
{
    static readonly TimeZoneInfo Japan = TimeZoneInfo.CreateCustomTimeZone("JST", TimeSpan.FromHours(9), "JST", "JST");

    public DateTime Now { get; set; } = japanTime;

    public override TimeZoneInfo LocalTimeZone => Japan;

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(Now, Japan.BaseUtcOffset).ToUniversalTime();
}
