namespace Engine;

/// <summary>
/// The bridge to a class of the Android package. A desktop has no such classes, so a call is accepted and does nothing,
/// unless a stand-in has been provided for it.
/// </summary>
public sealed class AndroidClass(string name)
{
    private static Dictionary<(string Class, string Method), Func<object?[], object?>> StandIns =>
        Runtime.Current.Get<Bridge>().StandIns;

    /// <summary>Calls a static method and returns its answer, if it gives one.</summary>
    public object? Call(string method, params object?[] arguments) =>
        StandIns.GetValueOrDefault((name, method))?.Invoke(arguments);

    /// <summary>Makes a function answer every call of the method on this class.</summary>
    public void Provide(string method, Func<object?[], object?> standIn) => StandIns[(name, method)] = standIn;

    private sealed class Bridge : EngineSystem
    {
        public Dictionary<(string Class, string Method), Func<object?[], object?>> StandIns { get; } = [];
    }
}
