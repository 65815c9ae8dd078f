using Doreruvavi.Home;
using Engine.Rendering;

namespace Doreruvavi;

// Opening and leaving the lobby, and the transition that covers every change of scene.
public sealed partial class GameManager
{
    private static readonly MaskedSplashTransitionOptions ZoomIn = new()
    {
        ShowType = MaskedSplashTransitionOptions.TransitionType.MaskZoomIn,
        HideType = MaskedSplashTransitionOptions.TransitionType.MaskZoomIn,
    };

    private Scene? _lobbyScene;

    /// <summary>The large pictures that only the lobby shows, which are put away during a level.</summary>
    public List<string> LobbyPictures { get; init; } = [];

    /// <summary>Whether a level or the lobby is on its way. A level start fails meanwhile; other requests are ignored.</summary>
    public bool IsChangingScene { get; private set; }

    /// <summary>Leaves the level, if there is one, and opens the lobby.</summary>
    /// <param name="withTransition">Covers the change with the transition.</param>
    /// <param name="transitShownCallback">Called when the level is gone.</param>
    /// <param name="shownCallback">Called when the lobby has opened.</param>
    public void LoadLobbyScene(bool withTransition, Action? transitShownCallback = null, Action? shownCallback = null)
    {
        if (!IsChangingScene)
            OpenLobby(withTransition, transitShownCallback, shownCallback).RunUnattended();
    }

    public void ExitFromLevelToMap(bool manually = true) => LoadLobbyScene(withTransition: true);

    /// <summary>Ends when the screen is covered; at once when it is already.</summary>
    public Task ShowTransition(TransitionOptions options) => WhenCalledBack(done => HudManager.ShowTransitShadow(options, done));

    private static Task WhenCalledBack(Action<Action> start, CancellationToken token = default)
    {
        var isDone = false;
        start(() => isDone = true);
        return isDone ? Task.CompletedTask : Wait.Until(() => isDone, token);
    }

    private void SetSettingsButtonState(SettingsScreen.Mode mode) => HudManager.SettingsButton.SettingsButtonMode = mode;

    private Task HideTransition() =>
        WhenCalledBack(done => HudManager.HideTransitShadow(MaskedSplashTransitionOptions.Default, done));

    private Task StartGame(bool withTransition, CancellationToken token) =>
        WhenCalledBack(shown => LoadLobbyScene(withTransition, shownCallback: shown), token);

    private async Task OpenLobby(bool withTransition, Action? transitShownCallback, Action? shownCallback)
    {
        IsChangingScene = true;
        TutorialController.HideAll();
        LobbyPictures.ForEach(name => Texture.Load(name).DecodeAhead());
        if (withTransition)
            await ShowTransition(ZoomIn);

        await UnloadSceneOrLoadedLevel(null);
        transitShownCallback?.Invoke();
        SetSettingsButtonState(SettingsScreen.Mode.Settings);
        LobbyScreen.Show(shownCallback: lobby =>
        {
            // Before the fade, because the lobby may start a level at once.
            _lobbyScene = lobby.Owner.Scene;
            IsChangingScene = false;
            shownCallback?.Invoke();
            HideTransition().RunUnattended();
        });
    }

    private async Task UnloadLobbyAsync(Scene lobby)
    {
        LobbyScreen.ForceCloseScreen();
        await Scenes.Unload(lobby);
        _lobbyScene = null;
    }
}
