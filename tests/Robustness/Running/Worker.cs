namespace Robustness;

/// <summary>The process that runs a range of cases.</summary>
internal static class Worker
{
    public const string Verb = "--work";

    public static void Run(string campaign, int first, int end)
    {
        int[] range = [first, end];
        while (range[0] < end)
        {
            try
            {
                Isolated.Run(campaign, range, static (name, range) => Campaign.Find(name)!.Run(new Cases(range)));
            }
            catch (Exception error)
            {
                Notes.Fault(error.ToString());
            }
        }
    }
}
