namespace VeltoTools;

/// <summary>Unix time and rounding of dates.</summary>
public static class DateTimeUtils
{
    /// <summary>Whole seconds since 1970, taking the date as it stands whatever its kind.</summary>
    public static int ToUnixTimestamp(this DateTime date) => (int)((date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond);

    public static DateTime FromUnixTimestamp(int timestamp) => DateTime.UnixEpoch.AddSeconds(timestamp);

    /// <summary>Rounds a date down to a multiple of <paramref name="roundTicks"/>; a step of 0 gives tick 0.</summary>
    public static DateTime Trim(this DateTime date, long roundTicks) =>
        new(roundTicks == 0 ? 0 : date.Ticks - date.Ticks % roundTicks, date.Kind);
}
