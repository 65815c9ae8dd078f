using System.Collections.Concurrent;

namespace Engine.Rendering;

/// <summary>The name of a uniform, looked up once. Keep it in a static field where it is set every frame.</summary>
public readonly record struct ShaderProperty
{
    private static readonly ConcurrentDictionary<string, int> Ids = new();
    private static int _lastId;

    public ShaderProperty(string name) => Id = Ids.GetOrAdd(name, static _ => Interlocked.Increment(ref _lastId));

    public static ShaderProperty MainTexture { get; } = new("_MainTexture");

    public static ShaderProperty Color { get; } = new("_Color");

    internal int Id { get; }

    public static implicit operator ShaderProperty(string name) => new(name);
}
