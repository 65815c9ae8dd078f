/*
 * Registers two steps with the host under one service name: the configure step builds a fresh
 * config, lets the caller's delegate fill it and hands it to the shared service, and the run step
 * starts that service.
 */
using Kelvor.ApplicationHost;

namespace VeltoTools.Predictions;

/// <summary>Configures and starts <see cref="PayerPredictionService.Instance"/>.</summary>
public sealed class PayerPredictionServiceModule(Action<PayerPredictionServiceConfig>? configAction) : IAppHostModule
{
    public const string ServiceName = "PayerPredictionService";

    public void AttachToAppHostBuilder(IAppHostBuilder builder) => builder
        .AddConfigureAction(ServiceName, Configure)
        .AddRunAction(ServiceName, static _ => PayerPredictionService.Instance.Run());

    private void Configure(IAppHost host)
    {
        var config = new PayerPredictionServiceConfig();
        configAction?.Invoke(config);
        PayerPredictionService.Instance.Configure(config);
    }
}
