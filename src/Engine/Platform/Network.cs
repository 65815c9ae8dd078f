namespace Engine;

/// <summary>Whether the machine is online, as far as it can tell without asking a server.</summary>
public static class Network
{
    /// <summary>Replaces what the platform reports; a machine with only loopback reports none, yet reaches itself.</summary>
    public static NetworkKind? Override
    {
        get => State.Override;
        set => State.Override = value;
    }

    public static NetworkKind Kind => Override ?? (Runtime.Current.Platform.HasNetwork ? NetworkKind.Local : NetworkKind.None);

    public static bool IsReachable => Kind != NetworkKind.None;

    private static Settings State => Runtime.Current.Get<Settings>();

    /// <summary>Whether nobody on the way can read or change what goes to an address or comes from it.</summary>
    public static bool IsSecure(Uri address) => address.IsAbsoluteUri
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    private sealed class Settings : EngineSystem
    {
        public NetworkKind? Override { get; set; }
    }
}

/// <summary>The way by which the internet is reached.</summary>
public enum NetworkKind
{
    None,
    Mobile,
    Local,
}
