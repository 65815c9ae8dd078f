using System.Diagnostics;

namespace Testing;

/// <summary>The process of an isolated test. It reads the call from its input and writes how it went into a file.</summary>
internal static class IsolatedProgram
{
    private static void Main(string[] arguments)
    {
        var call = IsolatedCall.ReadFrom(Console.In);
        new Thread(EndWithTheTestRun) { IsBackground = true }.Start();
        var failure = Record.Exception(call.Invoke);
        File.WriteAllText(arguments[0], failure is null ? "" : IsolatedFailure.Describe(failure));

        // Also when the test has left a thread running.
        Environment.Exit(0);
    }

    /// <summary>The input closes when the test run is cancelled or killed.</summary>
    private static void EndWithTheTestRun()
    {
        Console.In.ReadToEnd();
        Process.GetCurrentProcess().Kill();
    }
}
