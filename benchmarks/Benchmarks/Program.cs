/*
 * Runs the whole suite when given no argument or --smoke, and a single scenario when the suite
 * starts this program again with its five trial arguments; other input prints the usage and
 * returns 1.
 */
using System.Globalization;
using Benchmarks;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
switch (args)
{
    case []:
        new Suite(Effort.Full).Run();
        return 0;
    case ["--smoke"]:
        new Suite(Effort.Smoke).Run();
        return 0;
    case [Trial.Option, var scenario, var effort, var dataFolder, var startedAt]:
        new Trial(Effort.Named(effort), dataFolder, long.Parse(startedAt)).Run(Enum.Parse<Scenario>(scenario));
        return 0;
    default:
        Console.Error.WriteLine("Usage: benchmarks/run [--smoke]");
        return 1;
}
