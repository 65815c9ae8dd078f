using static VeltoTools.BackButtonPressedEventResult;

namespace VeltoTools.Tests.Services;

public sealed class BackButtonTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly BackButtonController _stack = new();
    private string _reached = "";

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(None, None, "C", "")]
    [InlineData(None, Hold, "C", "")]
    [InlineData(None, Suppress, "C", "C")]
    [InlineData(Suppress, PassThrough, "CB", "CB")]
    [InlineData(None, PassThrough, "CB", "C")]
    [InlineData(PassThrough, PassThrough, "CBA", "CB")]
    public void TheAnswersDecideHowFarThisPressAndTheNextTravel(
        BackButtonPressedEventResult middle, BackButtonPressedEventResult top, string first, string second)
    {
        Push("A");
        Push("B", middle);
        Push("C", top);

        Assert.Equal((first, second), (Press(), Press()));
    }

    [Fact]
    public void AHandlerMayMakeWayForOthersDuringItsOwnPress()
    {
        var opened = Make("C", Suppress);
        Push("A");
        Push("B", act: self =>
        {
            _stack.Remove(self);
            _stack.Add(opened);
        });

        Assert.Equal(("B", "C"), (Press(), Press()));
        _stack.Remove(opened);
        Assert.Equal("A", Press());
    }

    [Fact]
    public void ChangesAskedForDuringAPressAreAppliedInCallOrder()
    {
        var (passing, returning) = (Make("P"), Push("R"));
        Push("T", act: self =>
        {
            _stack.Add(passing);
            _stack.Remove(passing);
            _stack.Remove(returning);
            _stack.Add(returning);
            _stack.Remove(self);
        });

        Assert.Equal(("T", "R", 1), (Press(), Press(), _stack.Count));
        Assert.Empty(_engine.Warnings);
    }

    [Fact]
    public void ADuplicateIsRefusedAndAFailingHandlerDoesNotBreakTheStack()
    {
        _stack.Add(Push("A"));
        Push("B", PassThrough, _ => throw new InvalidOperationException("Oops."));

        Assert.Equal(("BA", 2), (Press(), _stack.Count));
        Assert.Equal(["The handelr A already exists in queue."], _engine.Warnings);
        _engine.ExpectError("Oops.");
    }

    private Handler Make(string name, BackButtonPressedEventResult answer = None, Action<Handler>? act = null) =>
        new(name, (self, args) =>
        {
            _reached += name;
            if (answer != None)
                args.Result = answer;

            act?.Invoke(self);
        });

    private Handler Push(string name, BackButtonPressedEventResult answer = None, Action<Handler>? act = null)
    {
        var handler = Make(name, answer, act);
        _stack.Add(handler);
        return handler;
    }

    private string Press()
    {
        _reached = "";
        _stack.PropagateBackButtonPressed();
        return _reached;
    }

    private sealed class Handler(string name, Action<Handler, IBackButtonPressedEventArgs> onPressed) : IBackButtonHandler
    {
        public void OnBackButtonPressed(IBackButtonPressedEventArgs args) => onPressed(this, args);

        public override string ToString() => name;
    }
}
