namespace Kelvor.DevConsole;

/// <summary>The console's canvas, with the dashboard and the overlay. It tells the widgets when it opens and closes.</summary>
public sealed class ConsoleView : Component
{
    public event Action? ConsoleOpening;

    public event Action? ConsoleClosed;

    /// <summary>Holds a pointer router, for an application that has none.</summary>
    public required SceneObject EventSystem { get; init; }

    public required Canvas Canvas { get; init; }

    public required ConsoleOverlay Overlay { get; init; }

    public required ConsoleDashboard Dashboard { get; init; }

    public bool IsDashboardOpen => Dashboard.IsOpen;

    public bool IsOverlayVisible
    {
        get => Overlay.Owner.IsActive;
        set => Overlay.Owner.IsActive = value;
    }

    public static ConsoleView Create()
    {
        var view = InternalResources.Instance.ConsoleView.Spawn();
        view.Name = "DevConsole";
        return view;
    }

    public void Init(DevConsoleConfig config)
    {
        Canvas.SortingOrder = config.Canvas.SortingOrder;
        Dashboard.CloseConsoleTriggered += Close;
    }

    /// <summary>Opens the dashboard. When a handler fails, the console is closed again before the error passes on.</summary>
    public void Open()
    {
        if (IsDashboardOpen)
            return;

        try
        {
            ConsoleOpening?.Invoke();
            BroadcastConsoleOpening();
            Dashboard.Open();
        }
        catch
        {
            Log.Guard(Shut);
            throw;
        }
    }

    public void Close()
    {
        if (IsDashboardOpen)
            Shut();
    }

    public void AddPage(IConsolePage page) => Dashboard.AddPage(page);

    public void MoveToPage(int index, bool animate) => Dashboard.MoveToPage(index, animate);

    public void MoveToPage(IConsolePage page, bool animate) => Dashboard.MoveToPage(page, animate);

    public void BroadcastConsoleInitialize(IDevConsoleDesigner designer)
    {
        foreach (var handler in Walk(Dashboard.Pages).OfType<IConsoleInitializeHandler>())
            handler.OnConsoleInitialize(designer);
    }

    public void BroadcastConsoleOpening()
    {
        foreach (var handler in Walk(Dashboard.Pages).OfType<IConsoleOpeningHandler>())
            handler.OnConsoleOpening();
    }

    public void BroadcastConsoleClosed()
    {
        foreach (var handler in Walk(Dashboard.Pages).OfType<IConsoleClosedHandler>().Reverse())
            handler.OnConsoleClosed();
    }

    protected override void OnCreated() => Dashboard.Close();

    protected override void OnEnabled() => EventSystem.IsActive = PointerRouter.Current is null;

    protected override void OnDisabled() => EventSystem.IsActive = false;

    /// <summary>Parents first. It goes by index, because a handler may add widgets while it is being visited.</summary>
    private static IEnumerable<IConsoleWidget> Walk(IReadOnlyList<IConsoleWidget> widgets)
    {
        for (var i = 0; i < widgets.Count; i++)
        {
            yield return widgets[i];
            foreach (var child in widgets[i] is IConsoleContainerWidget container ? Walk(container.Widgets) : [])
                yield return child;
        }
    }

    private void Shut()
    {
        try
        {
            Dashboard.Close();
            BroadcastConsoleClosed();
        }
        finally
        {
            // The application gives game time back here, so no widget's failure may keep it from hearing.
            ConsoleClosed?.Invoke();
        }
    }
}
