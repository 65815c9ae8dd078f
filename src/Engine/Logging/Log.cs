using System.Collections.Concurrent;

namespace Engine;

/// <summary>The program's log. It may be written from any thread.</summary>
public static class Log
{
    /// <summary>Raised on the main thread for every entry: at once, or in the next frame for entries of other threads.</summary>
    public static event Action<LogEntry> Written
    {
        add => Runtime.Current.Get<Dispatcher>().Listeners += value;
        remove => Runtime.Current.Get<Dispatcher>().Listeners -= value;
    }

    public static void Info(string message) => Write(new(LogSeverity.Info, message));

    public static void Warning(string message) => Write(new(LogSeverity.Warning, message));

    public static void Error(string message) => Write(new(LogSeverity.Error, message, Environment.StackTrace));

    public static void Exception(Exception error) =>
        Write(new(LogSeverity.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    public static void Write(LogEntry entry)
    {
        if (Runtime.IsRunning && Runtime.Current.Find<Dispatcher>() is { } dispatcher)
            dispatcher.Post(entry);
        else
            Console.Error.WriteLine(entry);
    }

    /// <summary>Runs the action; an exception is logged and goes no further.</summary>
    public static void Guard(Action? action) => Guard(action, static action => action?.Invoke());

    /// <summary>As <see cref="Guard(Action)"/>, with an argument in place of a closure.</summary>
    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    /// <summary>Raises an event so that a listener that fails does not keep the others from hearing it.</summary>
    public static void GuardEach(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener);
    }

    /// <inheritdoc cref="GuardEach(Action)"/>
    public static void GuardEach<T>(T argument, Action<T>? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(argument, listener);
    }

    private sealed class Dispatcher() : EngineSystem(FramePhase.Tasks)
    {
        private readonly ConcurrentQueue<LogEntry> _waiting = new();
        private bool _isDelivering;

        public Action<LogEntry>? Listeners { get; set; }

        public void Post(LogEntry entry)
        {
            _waiting.Enqueue(entry);
            if (Runtime.Current.IsMainThread)
                RunPhase();
        }

        protected internal override void RunPhase()
        {
            // What a listener itself logs waits for the next delivery, so that it cannot recurse.
            if (_isDelivering)
                return;

            _isDelivering = true;
            for (var count = _waiting.Count; count > 0 && _waiting.TryDequeue(out var entry); count--)
            {
                foreach (var listener in Delegate.EnumerateInvocationList(Listeners))
                    Deliver(listener, entry);
            }

            _isDelivering = false;
        }

        private static void Deliver(Action<LogEntry> listener, LogEntry entry)
        {
            try
            {
                listener(entry);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"A log listener failed: {error}");
            }
        }
    }
}
