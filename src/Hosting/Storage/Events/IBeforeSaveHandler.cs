namespace Kelvor.Storage.Events;

/// <summary>A record that is told before each save.</summary>
public interface IBeforeSaveHandler
{
    void OnBeforeSave();
}
