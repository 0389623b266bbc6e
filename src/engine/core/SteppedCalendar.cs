namespace Zentoro.Engine;

/// <summary>A calendar that starts on a chosen date and advances with the game's steps.</summary>
public sealed class SteppedCalendar(DateTime start) : TimeProvider
{
    private DateTimeOffset origin =
        new DateTimeOffset(start.Ticks, TimeSpan.Zero) - TimeSpan.FromSeconds(Time.PreciseUnscaledNow);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => origin + TimeSpan.FromSeconds(Time.PreciseUnscaledNow);
}
