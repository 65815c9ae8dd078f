namespace Kelvor.DevConsole;

/// <summary>The console's full-screen layer: a toolbar above a row of pages.</summary>
public sealed class ConsoleDashboard : UiComponent, IConsoleDashboardDesigner, IWheelReceiver
{
    private readonly List<IConsolePage> _pages = [];

    /// <summary>Raised by either close button.</summary>
    public event Action? CloseConsoleTriggered;

    public required UiRect Frame { get; init; }

    public required UiRect Toolbar { get; init; }

    public required UiRect PagesRoot { get; init; }

    public required ConsoleDashboardScroll Scroll { get; init; }

    public required Button PageLeftButton { get; init; }

    public required Button PageRightButton { get; init; }

    public required Button CloseConsoleButton1 { get; init; }

    public required Button CloseConsoleButton2 { get; init; }

    public IReadOnlyList<IConsolePage> Pages => _pages;

    /// <summary>The page nearest to the view; while closed, the one that the next opening shows.</summary>
    public int SelectedPageIndex { get; private set; }

    public bool IsOpen { get; private set; }

    public void Open()
    {
        PageLeftButton.Owner.IsActive = PageRightButton.Owner.IsActive = _pages.Count > 1;
        Owner.IsActive = IsOpen = true;
        Layout.Settle();
        Scroll.UpdateGridDimensions();
        SelectedPageIndex = Math.Max(0, Math.Min(SelectedPageIndex, _pages.Count - 1));
        MoveToPage(SelectedPageIndex, animate: false);
    }

    public void Close() => Owner.IsActive = IsOpen = false;

    public void AddPage(IConsolePage page)
    {
        _pages.Add(page);
        page.RectTransform.MoveUnder(PagesRoot);
        page.RectTransform.LocalScale = Vector3.One;
    }

    public void MoveToPage(int index, bool animate)
    {
        if (IsOpen)
            Scroll.SnapToCell((index, 0), animate);
        else
            SelectedPageIndex = index;
    }

    /// <summary>A page that is not on the dashboard is ignored.</summary>
    public void MoveToPage(IConsolePage page, bool animate)
    {
        if (_pages.IndexOf(page) is >= 0 and var index)
            MoveToPage(index, animate);
    }

    public void AddToolbarWidget(IConsoleDashboardWidget widget) => widget.RectTransform.MoveUnder(Toolbar);

    // An unused turn would become a pinch in the game behind the console.
    void IWheelReceiver.OnWheelTurned(PointerEvent pointer) => pointer.IsUsed = true;

    protected override void OnCreated()
    {
        Scroll.ContentPositionChanged += () => SelectedPageIndex = Scroll.GetCellIndex(Scroll.ContentPosition).Column;
        PageLeftButton.Clicked += () => MoveToPage(SelectedPageIndex - 1, animate: true);
        PageRightButton.Clicked += () => MoveToPage(SelectedPageIndex + 1, animate: true);
        CloseConsoleButton1.Clicked += RequestClosing;
        CloseConsoleButton2.Clicked += RequestClosing;
    }

    private void RequestClosing() => CloseConsoleTriggered?.Invoke();
}
