namespace VeltoTools.UI;

/// <summary>A loaded scene lacks the component that it was loaded for.</summary>
public sealed class MissingScreenException(string sceneName)
    : Exception($"Missing component derived from UIScreen on scene '{sceneName}'.");
