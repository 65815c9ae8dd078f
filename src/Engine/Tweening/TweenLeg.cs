namespace Engine;

/// <summary>One leg of <see cref="Tween.Through"/>: the offset from the start value that it reaches, and its seconds.</summary>
public readonly record struct TweenLeg(Vector3 Offset, float Duration);
