using VeltoTools.Feeds;
using VeltoTools.Loggers;

namespace VeltoTools.Offers;

/// <summary>What an offer provider needs to turn its models into offers and to say what has changed.</summary>
public static class OffersServiceUtils
{
    /// <summary>Equal content gives an equal hash.</summary>
    public static string GenerateHash(object? obj) => FeedMerge.GenerateHash(obj);

    /// <summary>Compares two complete sets by id and hash. An unchanged offer is reported as the old object.</summary>
    public static ISyncOffersResult MergeOffers(IEnumerable<IOffer>? baseOffers, IEnumerable<IOffer> newOffers)
    {
        var result = new SyncOffersResult();
        FeedMerge.Compare(baseOffers, newOffers, result);
        return result;
    }

    /// <summary>Fills <paramref name="newOffers"/> from a complete set of models, and uses up the old ones.</summary>
    /// <remarks>Nothing is carried over to a changed offer: its marks stay with its id, in the service.</remarks>
    public static ISyncOffersResult MergeOffers<TModel>(
        IEnumerable<TModel> newModels,
        IDictionary<string, IOffer> oldOffers,
        ICollection<IOffer> newOffers,
        Func<TModel, IOffer?> offersFactory,
        SyncOffersResult? result = null,
        ILogger? logger = null)
        where TModel : IOfferModel
    {
        result ??= new();
        FeedMerge.Apply(newModels, oldOffers, newOffers, (model, _) => offersFactory(model), result, logger);
        return result;
    }

    public static Dictionary<string, T> CreateOffersDictionary<T>(IEnumerable<T>? offers)
        where T : IOffer => FeedMerge.IndexItems(offers);

    /// <summary>Leaves out a model without an id.</summary>
    public static Dictionary<string, T> CreateModelsDictionary<T>(IEnumerable<T>? models)
        where T : IOfferModel => FeedMerge.IndexModels(models);

    /// <summary>The length of a sequence that knows it, 0 for none, and otherwise -1.</summary>
    public static int GetCapacity<T>(IEnumerable<T>? sequence) => FeedMerge.GetCapacity(sequence);
}
