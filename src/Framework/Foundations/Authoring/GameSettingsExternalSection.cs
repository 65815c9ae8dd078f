namespace VeltoTools;

/// <summary>The base of sections of the game's settings that are kept in assets of their own.</summary>
public abstract class GameSettingsExternalSection : DataAsset;
