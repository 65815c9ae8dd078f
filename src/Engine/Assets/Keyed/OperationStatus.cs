namespace Engine;

/// <summary>How far an <see cref="AssetOperation"/> has come.</summary>
public enum OperationStatus
{
    Running,
    Succeeded,
    Failed,
}
