namespace VeltoTools.Mail;

/// <summary>A letter, and what a synchronisation did to it.</summary>
public readonly record struct LetterSyncItem(ILetter Letter, LetterSyncStatus Status);
