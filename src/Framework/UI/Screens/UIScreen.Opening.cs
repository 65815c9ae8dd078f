namespace VeltoTools.UI;

public abstract partial class UIScreen<TScreen, TParameters, TResult>
{
    /// <summary>Opens the screen above the open ones.</summary>
    /// <param name="sceneName">The scene to load; when empty, the one named after the screen's type.</param>
    /// <param name="parameters">Handed to <see cref="OnLoaded"/>.</param>
    /// <param name="callback">Gets the result once the screen has closed and its scene is gone.</param>
    /// <param name="showTransitShadow">Covers the load with the HUD's transit shadow.</param>
    /// <param name="transitCallback">Called just before the load starts, under the shadow if there is one.</param>
    /// <param name="shownCallback">Gets the screen when it has opened.</param>
    public static void Show(
        string? sceneName,
        TParameters parameters,
        Action<TResult>? callback = null,
        bool showTransitShadow = false,
        Action? transitCallback = null,
        Action<TScreen>? shownCallback = null)
    {
        var name = string.IsNullOrEmpty(sceneName) ? UIScreenLayout.GetSceneName<TScreen>() : sceneName;
        var isOnItsWay = false;
        if (showTransitShadow)
            HudManager.Instance.ShowTransitShadow(Load);
        else
            Load();

        void Load()
        {
            isOnItsWay = true;
            UIScreenLayout.LoadingScreens++;
            try
            {
                transitCallback?.Invoke();
                UIScreenLayout.RequiredManager.Load(name, Open, failed: EndLoad);
            }
            catch
            {
                EndLoad();
                throw;
            }
        }

        void Open(IUIScreenHandle handle)
        {
            try
            {
                FindIn(handle.Scene).Open(handle, parameters, callback, shownCallback);
            }
            finally
            {
                EndLoad();
            }
        }

        void EndLoad()
        {
            if (!isOnItsWay)
                return;

            isOnItsWay = false;
            UIScreenLayout.LoadingScreens--;
            if (showTransitShadow)
                HudManager.Instance.HideTransitShadow();
        }
    }

    /// <summary>Opens the screen from a named scene with default parameters.</summary>
    public static void Show(
        string? sceneName,
        Action<TResult>? callback = null,
        bool showTransitShadow = false,
        Action? transitCallback = null,
        Action<TScreen>? shownCallback = null) =>
        Show(sceneName, default!, callback, showTransitShadow, transitCallback, shownCallback);

    /// <summary>Opens the screen from the scene named after its type.</summary>
    public static void Show(
        TParameters parameters,
        Action<TResult>? callback = null,
        bool showTransitShadow = false,
        Action? transitCallback = null,
        Action<TScreen>? shownCallback = null) =>
        Show(null, parameters, callback, showTransitShadow, transitCallback, shownCallback);

    /// <summary>Opens the screen from the scene named after its type, with default parameters.</summary>
    public static void Show(
        Action<TResult>? callback = null,
        bool showTransitShadow = false,
        Action? transitCallback = null,
        Action<TScreen>? shownCallback = null) =>
        Show(null, default!, callback, showTransitShadow, transitCallback, shownCallback);

    /// <summary>Closes the oldest open screen of this type, if any, and then opens it afresh from the same scene.</summary>
    public static void ReloadAndShow(
        TParameters parameters = default!,
        Action<TResult>? callback = null,
        bool showTransitShadow = false,
        Action? transitCallback = null,
        Action<TScreen>? shownCallback = null)
    {
        if (UIScreenLayout.FindScreen<TScreen>() is not { } open)
        {
            Show(null, parameters, callback, showTransitShadow, transitCallback, shownCallback);
            return;
        }

        var sceneName = open.Owner.Scene?.Name;
        open.ScreenClosed += _ => Show(sceneName, parameters, callback, showTransitShadow, transitCallback, shownCallback);
        open.Close();
    }

    private static TScreen FindIn(Scene scene) => scene.FindInRoots<TScreen>() ?? throw new MissingScreenException(scene.Name);

    private void Open(IUIScreenHandle handle, TParameters parameters, Action<TResult>? closed, Action<TScreen>? shown)
    {
        State = ScreenState.Active;
        _screenHandle = handle;
        _screenShown += shown;
        ScreenClosed += closed;
        Interactable = false;
        OnLoaded(parameters);
    }
}
