namespace VeltoTools.Addressable;

/// <summary>The service of a host that runs inside an authoring tool.</summary>
public sealed class CommonAddressableService_Editor : CommonAddressableService_Dev;
