namespace VeltoTools.Timing;

/// <summary>A source of the true time.</summary>
public interface IDateTimeProvider
{
    /// <summary>The time in UTC, or the default value for no answer. A failure is an exception.</summary>
    Task<DateTime> GetDateTimeAsync(CancellationToken? cancellationToken = null);
}
