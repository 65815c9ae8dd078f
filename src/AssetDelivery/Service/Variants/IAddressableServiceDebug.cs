namespace VeltoTools.Addressable;

/// <summary>The switches with which a developer makes downloads go wrong.</summary>
public interface IAddressableServiceDebug
{
    /// <summary>Switching it off cancels the running downloads, and makes later ones fail at once.</summary>
    bool AllowInternetAccess { get; set; }

    /// <summary>Switching it on cancels the running downloads, and makes later ones fail after some pretended progress.</summary>
    bool ForceFailDownloading { get; set; }

    /// <summary>Cancels the running downloads; later ones are not affected.</summary>
    void CancelDownloading();
}
