namespace VeltoTools.Addressable;

/// <summary>How far an operation, or the stage shown by a progress sink, has come.</summary>
public enum OperationStatus
{
    None = 0,
    Running = 1,
    Succeeded = 2,
    Failed = 3,
}
