using VeltoTools.Feeds;

namespace VeltoTools.Mail;

/// <summary>What start-up code tells the mail service.</summary>
public sealed class MailServiceConfig : FeedServiceConfig<IMailProvider>;
