using VeltoTools.UI;

namespace VeltoTools.DrovekTools;

/// <summary>Makes its button withdraw the player's consent, and shows it only while there is one to withdraw.</summary>
public sealed class RevokeGdprConsentButtonModule : ComponentModule<VeltoButton>
{
    /// <summary>An object, such as a row of the settings, that is shown and hidden with the button.</summary>
    public SceneObject? ButtonHolder { get; init; }

    // A button that is hidden at creation is never enabled, and so never bound.
    public VeltoButton Button => MainComponent ?? Require<VeltoButton>();

    protected override void OnCreated()
    {
        var isApplicable = Drovek.isGdprApplicable() ?? false;
        if (isApplicable)
            Button.Clicked += Revoke;

        SetVisible(isApplicable);
    }

    private void Revoke()
    {
        Button.Clicked -= Revoke;
        SetVisible(false);
        Drovek.revokeGdprConsent();
    }

    private void SetVisible(bool isVisible)
    {
        Button.Owner.IsActive = isVisible;
        ButtonHolder?.IsActive = isVisible;
    }
}
