/*
 * Writes a handler's answer into Result; the controller reads it only after the handler returns,
 * so the last verb called wins.
 */
namespace VeltoTools;

/// <summary>The answers of <see cref="BackButtonPressedEventResult"/> as verbs.</summary>
public static class BackButtonPressedEventArgsExtensions
{
    extension(IBackButtonPressedEventArgs args)
    {
        public void Hold() => args.Result = BackButtonPressedEventResult.Hold;

        public void Suppress() => args.Result = BackButtonPressedEventResult.Suppress;

        public void PassThrough() => args.Result = BackButtonPressedEventResult.PassThrough;
    }
}
