namespace Kelvor.DevConsole;

/// <summary>The console. An application derives from it and builds its pages in <see cref="OnInitialize"/>.</summary>
public class DevConsole : IDevConsole
{
    private ConsoleView? _viewController;
    private bool _inited;

    public bool IsOpen => View is { IsDashboardOpen: true };

    /// <summary>Whether the widgets that stay on screen during play are shown.</summary>
    public bool IsOverlayVisible
    {
        get => View is { IsOverlayVisible: true };
        set => View?.IsOverlayVisible = value;
    }

    public ConsoleDashboard? Dashboard => View?.Dashboard;

    public ConsoleOverlay? Overlay => View?.Overlay;

    private ConsoleView? View => _viewController.IfAlive();

    private ConsoleView? ReadyView => _inited ? View : throw new InvalidOperationException("Dev console is not inited yet.");

    /// <summary>Builds the view and everything in it, and binds the triggers.</summary>
    public void Init(DevConsoleConfig config)
    {
        var view = _viewController = ConsoleView.Create();
        view.ConsoleOpening += OnConsoleOpening;
        view.ConsoleClosed += OnConsoleClosed;
        view.Owner.OutliveScenes();
        ConsoleUtils.ViewController = view;

        var designer = new DevConsoleDesigner(this);
        view.Init(config);
        OnInitialize(designer);
        view.BroadcastConsoleInitialize(designer);

        var triggers = config.ConsoleTriggers;
        if (triggers.Count == 0)
            triggers.AddRange(CreateDefaultTriggers());
        foreach (var trigger in triggers)
            trigger.BindToDevConsole(designer, this);

        designer.InvokeInitializeActions();
        _inited = true;
    }

    public void Open() => ReadyView?.Open();

    public void Close() => ReadyView?.Close();

    /// <summary>Slides to a page; a closed console shows it when it next opens.</summary>
    public void MoveToPage(int index) => View?.MoveToPage(index, animate: IsOpen);

    /// <inheritdoc cref="MoveToPage(int)"/>
    public void MoveToPage(IConsolePage page) => View?.MoveToPage(page, animate: IsOpen);

    protected virtual void OnInitialize(IDevConsoleDesigner console)
    {
    }

    /// <summary>Runs before any widget hears of the opening.</summary>
    protected virtual void OnConsoleOpening()
    {
    }

    /// <summary>Runs after every widget has heard of the closing, and also after an opening that failed.</summary>
    protected virtual void OnConsoleClosed()
    {
    }

    private static IDevConsoleTrigger[] CreateDefaultTriggers() =>
        [new HotKeyTrigger(Key.D, KeyModifiers.Ctrl), new ThreeFingersTapTrigger(), new OverlayButtonTrigger()];
}
