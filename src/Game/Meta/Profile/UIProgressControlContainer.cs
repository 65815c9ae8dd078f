using VeltoTools;
using VeltoTools.UI;

namespace Profile.UI;

/// <summary>The HUD's control that opens the profile.</summary>
public sealed class UIProgressControlContainer : DeferredBehaviour
{
    public required VeltoButton ActionButton { get; init; }

    protected override void DeferredAwake() => ActionButton.OnClick += static () => ProfileScreen.Show(callback: null);
}
