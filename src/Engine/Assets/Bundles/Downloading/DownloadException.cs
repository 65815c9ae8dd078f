namespace Engine.Bundles;

/// <summary>A bundle or a catalogue did not arrive, or was not what had been promised.</summary>
public sealed class DownloadException(Uri address, string reason, Exception? cause = null)
    : Exception($"'{address.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.SafeUnescaped)}'"
        + $" cannot be downloaded: {reason}", cause);
