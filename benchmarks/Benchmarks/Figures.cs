using System.Globalization;

namespace Benchmarks;

/// <summary>Named numbers, on their way from the trials to the suite. One that was taken again counts by its median.</summary>
internal sealed class Figures
{
    private const string Mark = "figure";

    private readonly List<(string Name, double Value)> _taken = [];

    public double this[string name] => _taken.Where(figure => figure.Name == name).Select(figure => figure.Value).Order().ToList()
        is [_, ..] values
        ? values[values.Count / 2]
        : throw new InvalidOperationException($"No trial reported '{name}'.");

    public static void Report(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Mark} {name} {value}"));

    public void Read(IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            if (line.Split(' ') is [Mark, var name, var value])
                _taken.Add((name, double.Parse(value, CultureInfo.InvariantCulture)));
        }
    }
}
