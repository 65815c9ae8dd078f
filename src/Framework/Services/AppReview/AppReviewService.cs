/*
 * Guards review prompts and opens the store page. `Run` supplies the configuration and looks up
 * the optional module; requests then pass the module check and the configured filter before they
 * reach that module.
 */
using Kelvor.Ioc;

namespace VeltoTools;

/// <summary>The review service. Without a registered <see cref="IAppReviewServiceModule"/> it stays disabled.</summary>
public sealed class AppReviewService : IAppReviewService
{
    /// <summary>
    /// Defaults let the store page be opened even before `Run`.
    /// </summary>
    private AppReviewServiceConfig _config = new();
    private IAppReviewServiceModule? _module;

    internal AppReviewService()
    {
    }

    public static AppReviewService Instance { get; } = new();

    public bool IsEnabled => _module is not null;

    public bool IsReady { get; private set; }

    public bool HasReviewRequests => _module is { HasReviewRequests: true };

    /// <summary>
    /// Without a module the filter is not called.
    /// </summary>
    public bool IsReviewRequestAllowed => IsEnabled && (_config.ReviewRequestsFilter?.Invoke() ?? true);

    public void Run(AppReviewServiceConfig config, IServiceProvider services)
    {
        _config = config;
        _module = services.GetService<IAppReviewServiceModule>();
        // Ready means that `Run` has finished, even if it found no module.
        IsReady = true;
    }

    public void OpenApplicationPage()
    {
        var storePage = $"market://details?id={AppIdentity.Id}";
        var webPage = $"{_config.StoreWebAddress.TrimEnd('/')}/store/apps/details?id={AppIdentity.Id}";
        // The web page is tried only if the store application did not open.
        if (!TryOpen(storePage) && !TryOpen(webPage))
            Log.Error("Failed to open app store page.");
    }

    public void SetReviewed() => _module?.SetReviewed();

    /// <summary>
    /// The null-forgiving access holds because permission already requires a module.
    /// </summary>
    public bool TryRequestReview() => IsReviewRequestAllowed && _module!.TryRequestReview();

    private static bool TryOpen(string address) => Runtime.Current.Platform.OpenAddress(address);
}
