using Newtonsoft.Json;
using VeltoTools.Loggers;

namespace VeltoTools.Feeds;

/// <summary>Finds out what has changed between two sets of items, by id and hash.</summary>
internal static class FeedMerge
{
    public static string GenerateHash(object? content) => MD5HashUtils.CalculateHash(JsonConvert.SerializeObject(content));

    /// <summary>Reports the new items in their order and then those that are gone. An unchanged item is the old object.</summary>
    public static void Compare<TItem, TEntry>(
        IEnumerable<TItem>? before, IEnumerable<TItem> after, SyncResult<TItem, TEntry> result)
        where TItem : IFeedItem
    {
        var unmatched = IndexItems(before);
        foreach (var item in after)
        {
            if (!unmatched.Remove(item.Id, out var old))
                result.Add(item, SyncStatus.Added);
            else if (old.Hash == item.Hash)
                result.Add(old, SyncStatus.Unchanged);
            else
                result.Add(item, SyncStatus.Changed);
        }

        result.AddRange(unmatched.Values, SyncStatus.Removed);
    }

    /// <summary>Fills <paramref name="newItems"/> from the models, and leaves of the old items those that are gone.</summary>
    /// <param name="build">Makes the item of a new or changed model, given the item that it replaces; it may decline.</param>
    public static void Apply<TModel, TItem, TEntry>(
        IEnumerable<TModel> models,
        IDictionary<string, TItem> oldItems,
        ICollection<TItem> newItems,
        Func<TModel, TItem?, TItem?> build,
        SyncResult<TItem, TEntry> result,
        ILogger? logger)
        where TModel : IFeedModel
        where TItem : class, IFeedItem
    {
        foreach (var model in models)
        {
            var isValid = model.Validate(logger);
            if (model.Id is null)
                continue;

            // An invalid model never costs an item that exists.
            if (oldItems.TryGetValue(model.Id, out var old) && (!isValid || old.Hash == model.Hash))
                Take(old, SyncStatus.Unchanged);
            else if (isValid && build(model, old) is { } built)
                Take(built, old is null ? SyncStatus.Added : SyncStatus.Changed);
        }

        result.AddRange(oldItems.Values, SyncStatus.Removed);

        void Take(TItem item, SyncStatus status)
        {
            oldItems.Remove(item.Id);
            newItems.Add(item);
            result.Add(item, status);
        }
    }

    public static Dictionary<string, T> IndexItems<T>(IEnumerable<T>? items)
        where T : IFeedItem => (items ?? []).ToDictionary(item => item.Id);

    public static Dictionary<string, T> IndexModels<T>(IEnumerable<T>? models)
        where T : IFeedModel => (models ?? []).Where(model => model.Id is not null).ToDictionary(model => model.Id!);

    public static int GetCapacity<T>(IEnumerable<T>? sequence) => sequence switch
    {
        null => 0,
        ICollection<T> collection => collection.Count,
        IReadOnlyCollection<T> collection => collection.Count,
        _ => -1,
    };
}
