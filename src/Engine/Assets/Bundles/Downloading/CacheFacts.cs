namespace Engine.Bundles;

/// <summary>The state of the folder of downloaded bundles, in bytes. One that cannot be reached is not valid.</summary>
public readonly record struct CacheFacts(bool IsValid, long TotalSpace, long FreeSpace, long OccupiedSpace);
