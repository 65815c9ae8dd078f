/*
 * Subscribes to the back-button action on construction and offers each trigger to the inherited
 * stack.
 */
namespace VeltoTools;

/// <summary>The back-button stack fed by the framework's back-button input action.</summary>
public sealed class InputActionBackButtonController : BackButtonController
{
    public InputActionBackButtonController()
    {
        // Missing assets and a missing action both end in this exception, before anything is
        // subscribed.
        var action = VeltoToolsAssets.Instance?.BackButtonAction
            ?? throw new InvalidOperationException("The framework assets have no back-button action.");

        action.Triggered += OnPressed;
        action.IsEnabled = true;
    }

    private void OnPressed()
    {
        if (IsEnabled)
            PropagateBackButtonPressed();
    }
}
