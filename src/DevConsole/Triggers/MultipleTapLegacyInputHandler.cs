namespace Kelvor.DevConsole;

/// <summary>Toggles the console when enough fingers are down, and again only after one has been lifted.</summary>
public sealed class MultipleTapLegacyInputHandler : Component
{
    private IDevConsole? _console;
    private bool _isReached;

    public int TouchesCount { get; init; } = 3;

    public static MultipleTapLegacyInputHandler Create(int touchesCount) =>
        new MultipleTapLegacyInputHandler { TouchesCount = touchesCount }.Install();

    public void BindToDevConsole(IDevConsole console) => _console = console;

    protected override void OnUpdate()
    {
        var wasReached = _isReached;
        _isReached = Touches.Count >= TouchesCount;
        if (_isReached && !wasReached)
            _console?.Toggle();
    }
}
