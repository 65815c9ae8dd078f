/*
 * Opens the settings screen in the mode that the button shows, and swaps its picture and place
 * between the two modes. Both properties redraw through Refresh, which OnCreated also calls once
 * the click is wired.
 */
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>The HUD's button that is a gear in the lobby and a pause sign in a level.</summary>
public sealed class SettingsButton : UiComponent
{
    public required VeltoButton SettingButton { get; init; }

    public required UiRect SettingsButtonPause { get; init; }

    public required UiRect SettingsButtonMain { get; init; }

    public required Place SettingsPlace { get; init; }

    public required Place PausePlace { get; init; }

    public bool IsSettingsButtonVisible
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public SettingsScreen.Mode SettingsButtonMode
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    protected override void OnCreated()
    {
        // The mode is read at the click, so a later change of SettingsButtonMode needs no new
        // handler.
        SettingButton.OnClick += () => SettingsScreen.Show(new SettingsScreen.Input(SettingsButtonMode));
        Refresh();
    }

    private void Refresh()
    {
        // A property may be set before there is an owner; its value is kept, and OnCreated applies
        // it.
        if (!HasOwner)
            return;

        var isPause = SettingsButtonMode == SettingsScreen.Mode.Pause;
        SettingButton.Owner.IsActive = IsSettingsButtonVisible;
        SettingsButtonPause.Owner.IsActive = isPause;
        SettingsButtonMain.Owner.IsActive = !isPause;
        UiRect.Place = isPause ? PausePlace : SettingsPlace;
    }
}
