namespace VeltoTools.DrovekTools;

/// <summary>Where the start-up time of each service is reported.</summary>
[Flags]
public enum ServicesTimeReportFlags
{
    None = 0,
    LogToConsole = 1,
    LogToAnalytics = 2,
}
