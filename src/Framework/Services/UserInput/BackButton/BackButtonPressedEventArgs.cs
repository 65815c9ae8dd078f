/*
 * Carries the answer that BackButtonController resets to None before calling each handler.
 */
namespace VeltoTools;

/// <inheritdoc cref="IBackButtonPressedEventArgs"/>
public sealed class BackButtonPressedEventArgs : IBackButtonPressedEventArgs
{
    public BackButtonPressedEventResult Result { get; set; }
}
