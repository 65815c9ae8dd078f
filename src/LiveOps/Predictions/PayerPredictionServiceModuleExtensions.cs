using Kelvor.ApplicationHost;

namespace VeltoTools.Predictions;

/// <summary>Adds the payer prediction service to an application.</summary>
public static class PayerPredictionServiceModuleExtensions
{
    public static IAppHostBuilder AddPayerPredictionService(
        this IAppHostBuilder builder, Action<PayerPredictionServiceConfig>? action) =>
        builder.AddModule(new PayerPredictionServiceModule(action));
}
