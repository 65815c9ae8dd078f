namespace Engine;

/// <summary>How far an <see cref="AssetOperation"/> has come.</summary>
public enum AssetStatus
{
    Running,
    Succeeded,
    Failed,
}
