using VeltoTools.Feeds;

namespace VeltoTools.Mail;

/// <summary>What a mail provider sees of the service's stored record.</summary>
public interface IMailServiceData : IFeedServiceData;
