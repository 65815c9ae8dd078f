namespace VeltoTools.Timing;

/// <summary>Receives the service's time at the moment of the event, and whether a provider has confirmed it.</summary>
public delegate void DateTimeEventDelegate(DateTime date, bool verified);
