using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Engine;

/// <summary>Something that can be destroyed while references to it remain: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    [JsonIgnore]
    public virtual string Name { get; set; } = "";

    [JsonIgnore]
    public bool IsAlive { get; private protected set; } = true;

    /// <summary>Destroys the object at the end of the frame; it stays alive until then.</summary>
    public void Destroy()
    {
        if (IsAlive)
            Runtime.Current.Get<World>().DestroyLater(this);
    }

    /// <summary>Destroys the object inside this call.</summary>
    public abstract void DestroyNow();

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>Tests that treat a destroyed object as a missing one.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this EngineObject? candidate) => candidate is { IsAlive: true };

    /// <summary>The object while it is alive, else null: <c>label.IfAlive()?.Hide()</c>.</summary>
    public static T? IfAlive<T>(this T? candidate)
        where T : EngineObject => candidate.Exists() ? candidate : null;
}
