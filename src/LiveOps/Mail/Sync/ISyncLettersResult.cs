using VeltoTools.Feeds;

namespace VeltoTools.Mail;

/// <summary>Every letter that a synchronisation met, with what became of it.</summary>
public interface ISyncLettersResult : ISyncResult<LetterSyncItem>;
