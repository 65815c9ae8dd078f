using Kelvor.Ioc;

namespace VeltoTools.Timing;

/// <summary>Reaches the date-time service, if the application has added one.</summary>
public abstract class DateTimeService : ServiceNullableSingleton<IDateTimeService>;
