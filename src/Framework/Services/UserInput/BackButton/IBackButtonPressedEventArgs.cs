namespace VeltoTools;

/// <summary>One press, shared by every handler that it reaches.</summary>
public interface IBackButtonPressedEventArgs
{
    BackButtonPressedEventResult Result { get; set; }
}
