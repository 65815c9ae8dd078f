namespace Engine;

/// <summary>How stores and servers know the application.</summary>
public static class AppIdentity
{
    /// <summary>The package identifier.</summary>
    public const string Id = "com.doreruvavi.game";
}
