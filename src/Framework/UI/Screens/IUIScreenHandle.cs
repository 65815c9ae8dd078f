namespace VeltoTools.UI;

/// <summary>A loaded screen scene, to be handed back to the manager that loaded it.</summary>
public interface IUIScreenHandle
{
    Scene Scene { get; }
}
