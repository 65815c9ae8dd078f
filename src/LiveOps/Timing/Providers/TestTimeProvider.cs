namespace VeltoTools.Timing;

/// <summary>Needs no network: after a tenth of a second it gives a shifted device time, or fails.</summary>
public sealed class TestTimeProvider : IDateTimeProvider
{
    private readonly TimeSpan _deviation;
    private readonly bool _throwException;

    public TestTimeProvider(TimeSpan deviation) => _deviation = deviation;

    public TestTimeProvider(bool throwException) => _throwException = throwException;

    public async Task<DateTime> GetDateTimeAsync(CancellationToken? cancellationToken = null)
    {
        await Wait.RealSeconds(0.1f, cancellationToken.GetValueOrDefault());
        return _throwException ? throw new Exception("Test Exception") : Clock.UtcNow + _deviation;
    }
}
