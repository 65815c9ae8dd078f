using Engine.Rendering;

namespace VeltoTools;

/// <summary>How a currency is presented.</summary>
public interface ICurrency
{
    string Name { get; }

    Sprite? Icon { get; }
}
