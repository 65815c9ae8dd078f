namespace VeltoTools;

/// <summary>Reaches the back-button stack; before the service has been started these do nothing.</summary>
public static class UserInputServiceExtensions
{
    public static void AddBackButtonHandler(this IUserInputService service, IBackButtonHandler handler) =>
        service.BackButtonController?.Add(handler);

    public static void RemoveBackButtonHandler(this IUserInputService service, IBackButtonHandler handler) =>
        service.BackButtonController?.Remove(handler);
}
