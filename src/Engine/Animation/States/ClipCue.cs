namespace Engine.Animation;

/// <summary>A call that is made with the animated object whenever a clip passes <paramref name="Time"/>.</summary>
public readonly record struct ClipCue(float Time, Action<SceneObject> Call);
