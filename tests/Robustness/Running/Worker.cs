namespace Robustness;

/// <summary>The process that runs cases. A game is launched only once in a process, so it may leave some to the next.</summary>
internal static class Worker
{
    public const string Verb = "--work";

    public static void Run(Campaign campaign, Cases cases)
    {
        try
        {
            campaign.Run(cases);
        }
        catch (Exception error)
        {
            Notes.Fault(error.ToString());
        }
    }
}
