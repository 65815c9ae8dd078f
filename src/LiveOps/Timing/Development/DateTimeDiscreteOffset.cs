namespace VeltoTools.Timing;

/// <summary>A shift by the calendar, on which months and years differ in length.</summary>
public readonly record struct DateTimeDiscreteOffset(int Years, int Months, int Days, int Hours, int Minutes, int Seconds);
