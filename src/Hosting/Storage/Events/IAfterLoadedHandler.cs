namespace Kelvor.Storage.Events;

/// <summary>A record that is told when it has been loaded. A newly created one is not.</summary>
public interface IAfterLoadedHandler
{
    void OnAfterLoad();
}
