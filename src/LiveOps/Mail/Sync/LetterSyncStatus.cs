namespace VeltoTools.Mail;

/// <summary>What a synchronisation did to a letter.</summary>
public enum LetterSyncStatus
{
    Unchanged = 0,
    Changed = 1,
    Added = 2,
    Removed = 3,
}
