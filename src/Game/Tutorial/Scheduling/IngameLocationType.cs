namespace Doreruvavi;

/// <summary>The places in which an <see cref="IngameAction"/> may run.</summary>
[Flags]
public enum IngameLocationType
{
    None = 0,
    Lobby = 1,
    Level = 2,
    All = Lobby | Level,
}
