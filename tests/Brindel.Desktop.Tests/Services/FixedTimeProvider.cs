namespace Brindel.Desktop.Tests.Services;

/// <summary>A clock that always reads the same instant, in UTC, so names made from it are known in advance.</summary>
public sealed class FixedTimeProvider : TimeProvider
{
    private readonly DateTimeOffset now;

    public FixedTimeProvider(DateTimeOffset now)
    {
        this.now = now;
    }

    public override DateTimeOffset GetUtcNow() => now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}
