/*
 * Listens to its button's click only while enabled; unsubscribing on disable keeps a re-enabled
 * module from opening the page twice for one click.
 */
using VeltoTools;
using VeltoTools.DrovekTools;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Makes its button open the publisher's support page.</summary>
public sealed class SupportButtonModule : ComponentModule<VeltoButton>
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        MainComponent.OnClick += OpenSupportPage;
    }

    protected override void OnDisabled() => MainComponent.OnClick -= OpenSupportPage;

    private static void OpenSupportPage() => Drovek.OpenSupportPage("");
}
