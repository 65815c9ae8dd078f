namespace VeltoTools.Timing;

/// <summary>The service of a development build, whose clock a developer can shift.</summary>
public sealed class DateTimeService_Dev : DateTimeService_Runtime
{
    internal DateTimeService_Dev(DateTimeServiceConfig config)
        : base(config)
    {
    }

    /// <summary>Whether the offsets apply. Switching them off raises no event.</summary>
    public bool DevToolsEnabled
    {
        get;
        set
        {
            var startsShifting = value && !field && (DiscreteOffset is not null || IntervalOffset is not null);
            field = value;
            if (startsShifting)
                RaiseDateTimeChanged();
        }
    }

    public DateTimeDiscreteOffset? DiscreteOffset { get; set => Shift(ref field, value); }

    /// <summary>Added after the calendar offset.</summary>
    public TimeSpan? IntervalOffset { get; set => Shift(ref field, value); }

    public override DateTime UtcNow => DevToolsEnabled
        ? AddDisctreteOffset(base.UtcNow, DiscreteOffset.GetValueOrDefault()) + IntervalOffset.GetValueOrDefault()
        : base.UtcNow;

    /// <summary>Adds the largest unit first; a month after 31 January is the last day of February.</summary>
    public static DateTime AddDisctreteOffset(DateTime date, DateTimeDiscreteOffset offset) => date
        .AddYears(offset.Years).AddMonths(offset.Months).AddDays(offset.Days)
        .AddHours(offset.Hours).AddMinutes(offset.Minutes).AddSeconds(offset.Seconds);

    private void Shift<T>(ref T? offset, T? value)
        where T : struct
    {
        if (Nullable.Equals(offset, value))
            return;

        offset = value;
        if (DevToolsEnabled)
            RaiseDateTimeChanged();
    }
}
