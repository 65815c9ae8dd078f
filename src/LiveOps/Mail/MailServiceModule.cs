/*
 * Hands the configuring and starting of the module to the single MailService instance, with the
 * cancellation token passed along.
 */
using VeltoTools.Feeds;

namespace VeltoTools.Mail;

/// <summary>Configures and starts <see cref="MailService.Instance"/>.</summary>
public sealed class MailServiceModule(MailServiceConfig? config, Action<MailServiceConfig>? configAction)
    : FeedServiceModule<MailServiceConfig>(ServiceName, config, configAction)
{
    /// <summary>
    /// MailService gives this same constant to its base as its service name.
    /// </summary>
    public const string ServiceName = "MailService";

    private protected override Task ConfigureAsync(MailServiceConfig config, CancellationToken token) =>
        MailService.Instance.ConfigureAsync(config, token);

    private protected override Task RunAsync(CancellationToken token) => MailService.Instance.RunAsync(token);
}
