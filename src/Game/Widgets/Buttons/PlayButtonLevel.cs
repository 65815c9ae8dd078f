using Engine.UI;
using VeltoTools;

namespace Doreruvavi;

/// <summary>Shows the number of the level that is to be played next.</summary>
public sealed class PlayButtonLevel : DeferredBehaviour
{
    public required Label LevelText { get; init; }

    protected override void DeferredOnEnable() => LevelText.Text = $"{GameSaveData.Instance.RoadmapSaveData.CurrentLevel + 1}";
}
