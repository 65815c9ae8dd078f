namespace VeltoTools;

/// <summary>A unit's symbol and the amount that it stands for.</summary>
public readonly record struct UnitsTableRecord(double DecimalMultiplier, string Symbol);
