namespace Engine.UI;

/// <summary>A component that is told, while it runs, when a canvas group at or above its object locks or unlocks.</summary>
public interface IGroupListener
{
    void OnGroupsChanged();
}
