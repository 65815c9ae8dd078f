namespace Robustness;

/// <summary>What a worker tells its supervisor, one line at a time, so that a crash loses nothing.</summary>
internal static class Notes
{
    public const string Mark = "@";

    public static void Begin(int number) => Send("case", $"{number}");

    /// <summary>Says what is being done, for the report of a fault. It also shows that the worker is alive.</summary>
    public static void Doing(string what) => Send("doing", what);

    /// <summary>Adds to the report's tally.</summary>
    public static void Saw(string what, int times = 1) => Send("saw", $"{times} {what}");

    public static void Fault(string what) => Send("fault", what);

    private static void Send(string kind, string text) => Console.WriteLine($"{Mark}{kind} {text.ReplaceLineEndings("\t")}");
}
