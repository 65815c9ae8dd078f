namespace Doreruvavi;

/// <summary>Which tutorials are still to come.</summary>
public sealed class TutorialsData
{
    /// <summary>True until the first level's tutorial has been finished.</summary>
    public bool LevelTutorial { get; set; } = true;
}
