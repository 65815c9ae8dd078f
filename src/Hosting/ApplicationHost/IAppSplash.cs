namespace Kelvor.ApplicationHost;

/// <summary>What covers the screen during the start-up. After a failed start-up it is never hidden.</summary>
public interface IAppSplash
{
    Task ShowAsync(CancellationToken token);

    Task HideAsync(CancellationToken token);
}
