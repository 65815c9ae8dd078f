namespace VeltoTools;

/// <summary>Whether something applies in the running game, in an authoring tool, or both.</summary>
[Flags]
public enum OperatingMode
{
    Disabled = 0,
    Player = 1,
    Editor = 2,
}
