namespace VeltoTools.Addressable;

/// <summary>The latest keys that were found downloaded. A key list is kept as a copy and found again by its content.</summary>
public sealed class DownloadedAssetsCache(int size)
{
    private readonly HashSet<AssetTarget> _hashSet = new(size);
    private readonly Queue<AssetTarget> _queue = new(size);

    /// <summary>Adds a key and forgets the oldest if need be. One that is known already does not become younger.</summary>
    public void Add(object key)
    {
        var target = AssetTarget.Of(key);
        if (!_hashSet.Add(target))
            return;

        _queue.Enqueue(target);
        while (_queue.Count > size)
            _hashSet.Remove(_queue.Dequeue());
    }

    public bool Contains(object key) => _hashSet.Contains(AssetTarget.Of(key));
}
