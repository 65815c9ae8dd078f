namespace Kelvor.DevConsole;

/// <summary>Opens and closes the console with a three-finger tap, which on a desktop is a middle click.</summary>
public sealed class ThreeFingersTapTrigger() : MultipleTapTrigger(3);
