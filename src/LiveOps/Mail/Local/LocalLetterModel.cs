namespace VeltoTools.Mail;

/// <summary>A letter that the application posts to itself.</summary>
public sealed class LocalLetterModel : LetterModel;
