/*
 * Collects start-up timing while the bootstrap logger runs and reports it once when the logger
 * stops. Messages arriving before that only fix the engine's start time or are forwarded as
 * analytics events once Drovek is initialized. At the stop, the launch is counted in Preferences,
 * the report becomes one JSON text, and the flags choose analytics, the console or both. With no
 * flag set, no report or Drovek uninitialized, the stop returns early and the launch is not
 * counted.
 */
using System.Globalization;
using Kelvor.ApplicationHost;
using Newtonsoft.Json;
using VeltoTools.Loggers;

namespace VeltoTools.DrovekTools;

/// <summary>Sends the start-up log to analytics, and reports each service's time and the kind of launch.</summary>
public sealed class DrovekBootstrapLoggerExtension(ServicesTimeReportFlags servicesTimeReport) : IBootstrapLoggerExtension
{
    private double? _engineStartTime;

    public void LoggerStarted()
    {
    }

    public void MessageReceived(LogSeverity logType, TimeSpan timestamp, string message)
    {
        // Only the first message with a non-zero timestamp sets the time; later ones leave it
        // alone.
        if (timestamp != TimeSpan.Zero)
            _engineStartTime ??= Clock.RealTime;
    }

    public void MessageLogged(string message)
    {
        if (Drovek.isInitialized)
            Drovek.trackEvent("bootstrap", message);
    }

    public void LoggerStopped()
    {
        if (!Drovek.isInitialized || servicesTimeReport == ServicesTimeReportFlags.None)
            return;
        if (BootstrapLogger.Current?.GetReport<BootstrapTimeReport>() is not { } report)
            return;

        // Counted before the flags are checked, so console-only launches advance the counters too.
        var launches = LoggerData.CountLaunch();
        var text = Describe(report);
        if (servicesTimeReport.HasFlag(ServicesTimeReportFlags.LogToAnalytics))
        {
            // Install is tested first because a first launch has both counters at 1 and would also
            // pass as an update.
            var launchKind = launches.IsFirstLaunchAfterInstall ? 1 : launches.IsFirstLaunchAfterUpdate ? 2 : 0;
            Drovek.trackEvent("services_time", launches.AppLaunchCounter, launches.LastVersionLaunchCounter, launchKind, text);
        }

        if (servicesTimeReport.HasFlag(ServicesTimeReportFlags.LogToConsole))
            Log.Info(text);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point: 1.5 written as 1,5 would break the JSON.
    /// </summary>
    private static string Entry(string name, double seconds) =>
        $"{JsonConvert.ToString(name)}:{seconds.ToString(CultureInfo.InvariantCulture)}";

    private string Describe(BootstrapTimeReport report)
    {
        if (report.Services.Count == 0)
            return "";

        var entries = report.Services.Select(service => Entry(service.Key, service.Value.TotalSeconds)).ToList();
        if (_engineStartTime is { } engineStartTime)
            entries.Add(Entry("EngineStartTime", engineStartTime));

        entries.Add(Entry("TotalTime", report.TotalTime.TotalSeconds));
        return $"{{{string.Join(',', entries)}}}";
    }

    private sealed class LoggerData
    {
        private const string DataKey = "DV_BootstrapData";

        public string? LastVersion { get; set; }

        public int LastVersionLaunchCounter { get; set; }

        public int AppLaunchCounter { get; set; }

        [JsonIgnore]
        public bool IsFirstLaunchAfterInstall => AppLaunchCounter < 2;

        [JsonIgnore]
        public bool IsFirstLaunchAfterUpdate => LastVersionLaunchCounter < 2;

        public static LoggerData CountLaunch()
        {
            var data = Load() ?? new LoggerData();
            var version = BuildInfo.Version?.ToString(3);
            data.LastVersionLaunchCounter = version == data.LastVersion ? data.LastVersionLaunchCounter + 1 : 1;
            data.LastVersion = version;
            data.AppLaunchCounter++;
            Preferences.Write(DataKey, JsonConvert.SerializeObject(data));
            return data;
        }

        private static LoggerData? Load()
        {
            try
            {
                return JsonConvert.DeserializeObject<LoggerData>(Preferences.ReadText(DataKey));
            }
            catch (JsonException)
            {
                // An unreadable record counts as none, so both counters restart at 1.
                return null;
            }
        }
    }
}
