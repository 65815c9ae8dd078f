namespace VeltoTools.Addressable;

/// <summary>What kind of work a progress sink is being told about.</summary>
public enum OperationStage
{
    None = 0,
    Downloading = 1,
    Loading = 2,
    Unloading = 3,
}
