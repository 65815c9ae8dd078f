namespace VeltoTools.UI;

/// <summary>The stack of open screens: each new one is drawn above the others and is first to hear the back button.</summary>
public static class UIScreenLayout
{
    private static readonly List<IUIScreen> ScreenList = [];

    /// <summary>Raised with a screen's type when it has finished opening.</summary>
    public static event Action<Type>? ScreenLoaded;

    /// <summary>Raised with a screen's type when it starts closing.</summary>
    public static event Action<Type>? ScreenClosing;

    /// <summary>The sorting order above which the first screen is put.</summary>
    public static int Order { get; set; } = UIScreenConfig.DefaultOrder;

    /// <summary>The plane distance of the first screen.</summary>
    public static float PlaneDistance { get; set; } = UIScreenConfig.DefaultPlaneDistance;

    /// <summary>The change of plane distance for each step of sorting order.</summary>
    public static float PlaneDistanceStep { get; set; } = UIScreenConfig.DefaultPlaneDistanceStep;

    /// <summary>The value that screens made from now on start with.</summary>
    public static bool UnloadUnusedAssetsAfterClose { get; set; } = UIScreenConfig.DefaultUnloadUnusedAssetsAfterClose;

    /// <summary>Loads every screen's scene. Start-up sets it before the first screen is shown.</summary>
    public static IUIScreenManager? ScreenManager { get; set; }

    /// <summary>The open screens, oldest first.</summary>
    public static IReadOnlyList<IUIScreen> Screens { get; } = ScreenList.AsReadOnly();

    /// <summary>Whether a screen has been asked for and is still loading, so that it covers nothing yet.</summary>
    public static bool IsScreenOnItsWay => LoadingScreens > 0;

    [Obsolete("Use Order instead.")]
    public static int OrderStart { get => Order; set => Order = value; }

    [Obsolete("Use PlaneDistance instead.")]
    public static float UiPlaneStart { get => PlaneDistance; set => PlaneDistance = value; }

    [Obsolete("Use PlaneDistanceStep instead.")]
    public static float UiPlaneDistance { get => PlaneDistanceStep; set => PlaneDistanceStep = value; }

    internal static int LoadingScreens
    {
        get => Runtime.Current.Get<Loads>().Count;
        set => Runtime.Current.Get<Loads>().Count = value;
    }

    internal static IUIScreenManager RequiredManager =>
        ScreenManager ?? throw new InvalidOperationException("A screen manager must be set before a screen is shown.");

    /// <summary>The highest order among the open screens, or <see cref="Order"/> when there are none.</summary>
    public static int GetMaxOrder() => ScreenList.Count == 0 ? Order : ScreenList.Max(screen => screen.Order);

    public static void AddScreen(IUIScreen screen)
    {
        var highest = GetMaxOrder();
        screen.Order = highest + 1;
        screen.PlaneDistance = PlaneDistance + PlaneDistanceStep * (highest - Order);
        ScreenList.Add(screen);
        UserInputService.Instance?.AddBackButtonHandler(screen);
    }

    public static void RemoveScreen(IUIScreen screen)
    {
        ScreenList.Remove(screen);
        UserInputService.Instance?.RemoveBackButtonHandler(screen);
    }

    /// <summary>The oldest open screen of a type, if any.</summary>
    public static T? FindScreen<T>() where T : class => ScreenList.OfType<T>().FirstOrDefault();

    /// <summary>The scene in which a screen type lives unless its caller names another.</summary>
    public static string GetSceneName<T>() => typeof(T).Name;

    internal static void OnScreenLoaded<T>() => ScreenLoaded?.Invoke(typeof(T));

    internal static void OnScreenClosing<T>() => ScreenClosing?.Invoke(typeof(T));

    private sealed class Loads : EngineSystem
    {
        public int Count { get; set; }
    }
}
