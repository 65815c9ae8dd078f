namespace Kelvor.ApplicationHost;

/// <summary>Plain lines and typed reports on any start-up logger.</summary>
public static class BootstrapLoggerExtensions
{
    extension(IBootstrapLogger logger)
    {
        /// <summary>Adds a line of information.</summary>
        public void Log(string message) => logger.Log(LogSeverity.Info, message);

        /// <summary>Keeps a report for later readers; an id can be used once.</summary>
        public void AddReport(string reportId, object report) => (logger.Reports ??= []).Add(reportId, report);

        /// <summary>Keeps a report under the full name of its type.</summary>
        public void AddReport(object report) => logger.AddReport(report.GetType().FullName!, report);

        public object? GetReport(string reportId) => logger.Reports?.GetValueOrDefault(reportId);

        /// <summary>The report of that id, or null; one of another type is an error.</summary>
        public T? GetReport<T>(string reportId)
            where T : class => (T?)logger.GetReport(reportId);

        /// <summary>The report kept under the type's name, else the first of that type, else null.</summary>
        public T? GetReport<T>()
            where T : class => logger.GetReport(typeof(T).FullName!) as T ?? logger.Reports?.Values.OfType<T>().FirstOrDefault();
    }
}
