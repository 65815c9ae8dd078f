namespace VeltoTools.Tests.Services;

internal sealed class PressCounter : IBackButtonHandler
{
    public int Presses { get; private set; }

    public void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        Presses++;
        args.Suppress();
    }
}
