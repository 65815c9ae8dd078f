/*
 * Sorts its own child processes from runs that were asked for: the first two verbs are roles that
 * Supervisor and Kills start, and anything else must name campaigns. A campaign run exits with 0
 * when no case failed and 1 otherwise, and an unknown name gives 2. A worker exits with 0 even
 * after a fault, which it reports as a note instead.
 */
using System.Globalization;
using Robustness;

switch (args)
{
    case [Worker.Verb, var name, var first, var end]:
        Worker.Run(Campaign.Find(name)!, new(Number(first), Number(end)));
        return 0;
    case [Victim.Verb, var folder, var fatalStep]:
        Victim.Run(folder, Number(fatalStep));
        return 0;
    case [var name, var first, var count] when Campaign.Find(name) is { } campaign && int.TryParse(first, out var number):
        return Print(new Supervisor(campaign).Run(number, Number(count))) ? 0 : 1;
    case var names when names.All(name => Campaign.Find(name) is not null):
        // Without names, campaigns with a long count of 0 are left out. Count, unlike All, still
        // runs the rest after one with faults.
        var chosen = Campaign.All.Where(campaign => names is [] ? campaign.LongCount > 0 : names.Contains(campaign.Name));
        return chosen.Count(campaign => !Print(new Supervisor(campaign).Run(0, campaign.LongCount))) == 0 ? 0 : 1;
    default:
        Console.Error.WriteLine("Name any of these campaigns, or one with a first case and a count:");
        Console.Error.WriteLine(string.Join(' ', Campaign.All.Select(campaign => campaign.Name)));
        return 2;
}

static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

static bool Print(Report report)
{
    Console.WriteLine(report);
    return report.Faults.Count == 0;
}
