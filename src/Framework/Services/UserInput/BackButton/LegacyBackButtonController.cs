/*
 * Polls the Escape key on every update and delegates the stack to an inner BackButtonController,
 * since a class that derives from Component cannot also inherit from that one.
 */
using Engine.Input;

namespace VeltoTools;

/// <summary>The back-button stack as a component that watches the Escape key itself.</summary>
public sealed class LegacyBackButtonController : Component, IBackButtonController
{
    private readonly BackButtonController _controller = new();

    bool IBackButtonController.IsEnabled
    {
        get => _controller.IsEnabled;
        set => _controller.IsEnabled = value;
    }

    public void Add(IBackButtonHandler handler) => _controller.Add(handler);

    public void Remove(IBackButtonHandler handler) => _controller.Remove(handler);

    protected override void OnUpdate()
    {
        // The switch is tested here because PropagateBackButtonPressed does not test it.
        if (_controller.IsEnabled && Keyboard.WentDown(Key.Escape))
            _controller.PropagateBackButtonPressed();
    }
}
