using Engine.UI;
using VeltoTools.Localization;

namespace Doreruvavi;

/// <summary>One look of a level's marker, switched off until it is chosen.</summary>
public sealed class RoadmapItemView : Component
{
    public required Label Level { get; init; }

    public LocalizedTextModuleBase? Difficulty { get; init; }

    public void Initialize(int number, string? difficultyKey)
    {
        if (!string.IsNullOrWhiteSpace(difficultyKey))
            Difficulty?.Key = difficultyKey;

        Level.Text = $"{number}";
        Owner.IsActive = true;
    }
}
