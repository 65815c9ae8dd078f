namespace VeltoTools.DrovekTools;

/// <summary>What the SDK knows about this run: <c>idfv</c> names the installation, <c>idfa</c> is the advertising id.</summary>
public sealed record RuntimeInfo(string version, string idfa, string idfv, string deviceOs, string deviceModel, string language);
