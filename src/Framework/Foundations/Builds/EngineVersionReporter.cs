using System.Reflection;

namespace VeltoTools;

/// <summary>Reports the engine's name and version.</summary>
public sealed class EngineVersionReporter : IVersionReporter
{
    private readonly AssemblyName _engine = typeof(Runtime).Assembly.GetName();

    public string Title => _engine.Name!;

    public string Version => _engine.Version!.ToString(3);
}
