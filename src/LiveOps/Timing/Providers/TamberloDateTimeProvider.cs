using Kelvor.Threading;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using VeltoTools.DrovekTools;
using VeltoTools.Web;

namespace VeltoTools.Timing;

/// <summary>Asks the publisher's runtime endpoint, which works where UDP is blocked.</summary>
/// <param name="timeout">Real seconds; 0 for none.</param>
public sealed class TamberloDateTimeProvider(float timeout = 3) : IDateTimeProvider
{
    /// <inheritdoc cref="DrovekSettings.RuntimeAddress"/>
    public static string Url => DrovekSettings.Load().RuntimeAddress;

    public async Task<DateTime> GetDateTimeAsync(CancellationToken? cancellationToken = null)
    {
        var token = cancellationToken ?? AppCancellationTokenSource.GlobalToken;
        var response = await GetJsonObjectAsync<ResponseModel>(Url, timeout, token);
        return response?.Timestamp ?? throw new Exception("Missing field 'timestamp' in response from tamberlo.");
    }

    public static Task<T?> GetJsonObjectAsync<T>(string url, CancellationToken token) => GetJsonObjectAsync<T>(url, 0, token);

    public static async Task<T?> GetJsonObjectAsync<T>(string url, float timeout, CancellationToken token) =>
        JsonConvert.DeserializeObject<T>(
            await GetStringAsync(url, timeout, token) ?? throw new TimeoutException($"{url} did not answer in time."));

    /// <summary>The body at an address; none when it has not come within the timeout.</summary>
    public static async Task<string?> GetStringAsync(string url, float timeout, CancellationToken token)
    {
        // Disposing of the client aborts a request that is still under way.
        using var client = SameOriginHandler.CreateClient(url, nameof(url), Timeout.InfiniteTimeSpan);
        var deadline = timeout > 0 ? Clock.RealTime + timeout : double.PositiveInfinity;
        var request = client.GetStringAsync(url, CancellationToken.None);
        request.Forget();

        await Wait.Until(() => request.IsCompleted || Clock.RealTime > deadline, token);
        try
        {
            return request.IsCompleted ? await request : null;
        }
        catch (HttpRequestException error)
        {
            throw new Exception($"Failed request date/time from server. Error message: {error.Message}", error);
        }
    }

    private sealed record ResponseModel(
        [property: JsonProperty("timestamp"), JsonConverter(typeof(UnixDateTimeConverter))] DateTime? Timestamp);
}
