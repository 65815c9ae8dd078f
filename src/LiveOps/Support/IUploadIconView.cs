namespace VeltoTools.Support;

/// <summary>Shows the player that feedback is being uploaded.</summary>
public interface IUploadIconView
{
    void Show();

    void Hide();
}
