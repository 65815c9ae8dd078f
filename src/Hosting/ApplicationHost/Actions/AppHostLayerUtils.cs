namespace Kelvor.ApplicationHost;

/// <summary>For modules that expose the layers they work on.</summary>
public static class AppHostLayerUtils
{
    public static IEnumerable<AppHostLayer> ToEnumerable(params AppHostLayer[] layers) => layers;
}
