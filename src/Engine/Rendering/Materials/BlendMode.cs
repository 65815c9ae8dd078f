namespace Engine.Rendering;

/// <summary>How a colour in straight alpha is combined with what is already there.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}
