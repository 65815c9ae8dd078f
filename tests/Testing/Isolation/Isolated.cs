using System.Diagnostics;
using System.Reflection;

namespace Testing;

/// <summary>Runs a test in a process of its own, so that every static starts fresh and all its memory is given back.</summary>
/// <remarks>The body must be a static lambda or method; what it needs comes as arguments, which travel as JSON.</remarks>
public static class Isolated
{
    /// <summary>Far more than the longest test needs on a busy machine, and less than the limit in tests.runsettings.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    internal static bool IsInside => Assembly.GetEntryAssembly() == typeof(Isolated).Assembly;

    public static void Run(Action body) => Invoke(body);

    public static void Run<T>(T argument, Action<T> body) => Invoke(body, argument);

    public static void Run<T1, T2>(T1 first, T2 second, Action<T1, T2> body) => Invoke(body, first, second);

    public static void Run<T1, T2, T3>(T1 first, T2 second, T3 third, Action<T1, T2, T3> body) =>
        Invoke(body, first, second, third);

    private static void Invoke(Delegate body, params object?[] arguments)
    {
        var call = IsolatedCall.To(body.Method, arguments);
        using var folder = new TemporaryFolder();
        using var process = Process.Start(StartInfo(body.Method.Module.Assembly, folder))!;
        var errors = process.StandardError.ReadToEndAsync();
        call.WriteTo(process.StandardInput);
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The test hangs: it was stopped after {Patience.TotalMinutes} minutes.");
        }

        if (!File.Exists(folder["outcome"]))
        {
            // A server that the test left running would keep the stream open.
            var lastWords = errors.Wait(TimeSpan.FromSeconds(10)) ? errors.Result : "";
            Assert.Fail($"The test's process ended early, with exit code {process.ExitCode}.\n{lastWords}");
        }

        if (File.ReadAllText(folder["outcome"]) is [_, ..] failure)
            throw new IsolatedFailure(failure);
    }

    /// <summary>Starts this assembly as a program, with the packages and frameworks of the test's own.</summary>
    private static ProcessStartInfo StartInfo(Assembly tests, TemporaryFolder folder)
    {
        string[] arguments =
        [
            "exec",
            "--runtimeconfig", Path.ChangeExtension(tests.Location, "runtimeconfig.json"),
            "--depsfile", Path.ChangeExtension(tests.Location, "deps.json"),
            typeof(Isolated).Assembly.Location,
            folder["outcome"],
        ];
        return new("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardError = true };
    }
}
