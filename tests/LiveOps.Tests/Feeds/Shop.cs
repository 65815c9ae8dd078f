using Newtonsoft.Json.Linq;
using VeltoTools.Mail;
using VeltoTools.Offers;

namespace VeltoTools.Tests.Feeds;

/// <summary>An offer provider whose next synchronisation takes a frame and brings what the test has stocked.</summary>
internal sealed class Shop(string id, params string[] offers) : IOffersProvider, IOffersServiceEventsHandler
{
    public event Action<IOffersProvider>? SyncOffersStarted;

    public event Action<IOffersProvider, ISyncOffersResult>? SyncOffersCompleted;

    public string Id => id;

    public string[] Stock { get; set; } = offers;

    public Exception? Failure { get; set; }

    public List<string> Heard { get; } = [];

    public IOffersReadOnlyCollection<IOffer> Offers { get; private set; } = Display(offers);

    public Task ConfigureAsync(IOffersServiceData serviceData, CancellationToken token) => Hear("configure");

    public Task RunAsync(CancellationToken token) => Hear("run");

    public async Task<ISyncOffersResult> SyncOffersAsync(CancellationToken token)
    {
        // Stays the answer when the wait is cancelled or Failure is set, so the completed event in
        // the finally block still has a result to carry.
        ISyncOffersResult result = SyncOffersResult.Empty;
        try
        {
            SyncOffersStarted?.Invoke(this);
            await Wait.NextFrame(token);
            await Hear("sync");
            // Arguments are evaluated from left to right: the old Offers is read first, then
            // replaced by the new display. The other way round, the merge would compare the new
            // offers with themselves.
            result = OffersServiceUtils.MergeOffers(Offers, Offers = Display(Stock));
            return result;
        }
        finally
        {
            SyncOffersCompleted?.Invoke(this, result);
        }
    }

    public void ResetLocalState(IOffersServiceData serviceData) => Heard.Add("reset");

    public Task ResetRemoteStateAsync(CancellationToken token) => Hear("remote reset");

    public JObject SerializeOffer(IOffer offer) => throw new NotSupportedException();

    public IOffer DeserializeOffer(JObject data) => throw new NotSupportedException();

    public void OnConsumeOffer(string id) => Heard.Add($"consume {id}");

    public void OnDismissOffer(string id) => Heard.Add($"dismiss {id}");

    public void OnApplicationResume(float inactiveTime) => Heard.Add($"resume after {inactiveTime:0}");

    private static OffersCollection<IOffer> Display(string[] ids) => [.. ids.Select(each => new Deal(each))];

    private Task Hear(string call)
    {
        Heard.Add(call);
        // The call is noted before it fails, so Heard also shows the calls that Failure broke.
        return Failure is null ? Task.CompletedTask : Task.FromException(Failure);
    }
}

internal sealed class Deal(string id, string? hash = "1", DateTime? start = null, DateTime? end = null)
    : Offer(id, hash, OfferType.Simple, start, end)
{
    public override bool IsValid => true;
}

internal static class Results
{
    public static string Describe(this ISyncOffersResult result) =>
        string.Join(", ", result.Items.Select(item => $"{item.Offer.Id} {item.Status}"));

    public static string Describe(this ISyncLettersResult result) =>
        string.Join(", ", result.Items.Select(item => $"{item.Letter.Id} {item.Status}"));
}
