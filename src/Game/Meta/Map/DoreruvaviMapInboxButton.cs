using VeltoTools;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Tells the player that there is no inbox yet.</summary>
public sealed class DoreruvaviMapInboxButton : Component
{
    public required VeltoButton Button { get; init; }

    protected override void OnCreated() =>
        Button.OnClick += static () => AlertsService.Instance.ShowHint(message: null, "not_available_yet_key", duration: 1);
}
