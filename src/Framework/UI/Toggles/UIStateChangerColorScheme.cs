using Tolvo;
using Tolvo.UI;

namespace VeltoTools.UI;

/// <summary>Repaints a control in another colour scheme while it is unavailable.</summary>
public sealed class UIStateChangerColorScheme : UIStateChanger
{
    /// <summary>The painter on this object unless another was authored.</summary>
    public ColorSchemeComponent? Controller { get => field ??= Get<ColorSchemeComponent>(); init; }

    public required ColorScheme ActiveScheme { get; init; }

    public required ColorScheme DisabledScheme { get; init; }

    public override void ChangeState(bool isAvailable) =>
        Controller.IfAlive()?.ColorScheme = isAvailable ? ActiveScheme : DisabledScheme;
}
