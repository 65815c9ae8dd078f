namespace Engine.Animation;

/// <summary>A way to the state named <paramref name="To"/>.</summary>
/// <param name="When">What the parameters must be; without a condition the exit opens when the clip has played once.</param>
public readonly record struct StateExit(string To, Func<StateParameters, bool>? When = null);
