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
    public void The_answers_decide_how_far_this_press_and_the_next_travel(
        BackButtonPressedEventResult middle, BackButtonPressedEventResult top, string first, string second)
    {
        Push("A");
        Push("B", middle);
        Push("C", top);

        Assert.Equal((first, second), (Press(), Press()));
    }

    [Fact]
    public void A_handler_may_make_way_for_others_during_its_own_press()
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
    public void Changes_asked_for_during_a_press_are_applied_in_call_order()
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
    public void A_duplicate_is_refused_and_a_failing_handler_does_not_break_the_stack()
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
