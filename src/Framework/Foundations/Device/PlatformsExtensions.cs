namespace VeltoTools;

public static class PlatformsExtensions
{
    // The desktop game counts as an Android one, so that it is configured and saved as on a phone.
    private const Platforms Running = Platforms.Android;

    /// <summary>Whether the flags include the running platform.</summary>
    public static bool IsEnabled(this Platforms platforms) => platforms.HasFlag(Running);
}
