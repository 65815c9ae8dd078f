using Kelvor.Storage;
using Kelvor.Threading;
using VeltoTools.Loggers;

namespace VeltoTools.Predictions;

/// <summary>Keeps the last estimate of how likely the player is to pay, and the user tier that follows from it.</summary>
public sealed partial class PayerPredictionService
{
    public const string LocalDataKey = "VT_PayerPredictionServiceData";

    private const string NotReady = "Service not ready.";

    private readonly PreferencesProvider<PayerPredictionServiceData> _dataProvider = new(LocalDataKey, new JsonDataSerializer());
    private readonly SharedTask<PayerPredictionResult> _syncTask = new();
    private IPayerPredictor _predictor = null!;
    private ILogger? _logger;

    private PayerPredictionService()
    {
    }

    /// <summary>Carries the value that the caller gave with the request.</summary>
    public event Action<object?>? PredictionStarted;

    /// <summary>Raised for a failure too, before the tier is worked out anew.</summary>
    public event Action<PayerPredictionResult, object?>? PredictionCompleted;

    public static PayerPredictionService Instance { get; } = new();

    public bool IsEnabled { get; private set; }

    public bool IsReady { get; private set; }

    /// <inheritdoc cref="IPayerPredictionData.Probability"/>
    public float? Probability => _dataProvider.Data?.Probability;

    /// <summary>Starts a prediction, or joins the one that runs; then neither argument is used.</summary>
    public Task SyncUserDataAsync(object? userData = null, CancellationToken? token = null)
    {
        if (!IsReady)
            throw new InvalidOperationException(NotReady);
        if (!IsEnabled)
            throw new InvalidOperationException("Service not enabled.");

        return _syncTask.JoinOrStart(() => SynchronizeAsync(userData, token ?? AppCancellationTokenSource.GlobalToken));
    }

    /// <summary>Starts a prediction, or joins the one that runs. A refusal is thrown at the caller.</summary>
    public void SyncUserData(object? userData) => SyncUserDataAsync(userData).RunUnattended();

    /// <summary>Calls back when the prediction has ended. A refusal is logged as an error, and nothing is called.</summary>
    public async void SyncUserData(object? userData, Action? callback)
    {
        await SyncUserDataAsync(userData);
        callback?.Invoke();
    }

    /// <inheritdoc cref="SyncUserData(object, Action)"/>
    public void SyncUserData(Action? callback) => SyncUserData(null, callback);

    /// <summary>Forgets every prediction and the override.</summary>
    public void Reset()
    {
        if (!IsEnabled)
            return;
        if (!IsReady)
            throw new InvalidOperationException(NotReady);

        _dataProvider.Clear();
        _dataProvider.Delete();
        _dataProvider.LoadOrCreate();
        (_userTier, _userTierOverride) = (_defaultUserTier, null);
        UpdateUserTier();
        AnnounceTierChange();
    }

    internal void Configure(PayerPredictionServiceConfig config)
    {
        IsEnabled = config.Enabled;
        if (!IsEnabled)
            return;

        _predictor = config.Predictor ?? throw new ArgumentNullException(nameof(config.Predictor));
        _userTierResolver = config.UserTierResolver ?? throw new ArgumentNullException(nameof(config.UserTierResolver));
        _userTier = _defaultUserTier = config.DefaultUserTier;
        _dataProvider.LoadOrCreate();
        StorageService.Instance.AddDataProvider(LocalDataKey, _dataProvider, DataProviderOptions.Autosave);
        _logger = LoggerUtils.GetLoggerWrapper(config.Loggers, createStubIfRequired: false);
    }

    internal void Run()
    {
        if (IsEnabled)
            UpdateUserTier();
        _lastUserTier = UserTier;
        IsReady = true;
    }

    private async Task<PayerPredictionResult> SynchronizeAsync(object? userData, CancellationToken token)
    {
        PredictionStarted?.Invoke(userData);
        var result = await PredictAsync(token);
        PredictionCompleted?.Invoke(result, userData);
        UpdateUserTier();
        AnnounceTierChange();
        if (result.Success)
            _dataProvider.Save();
        return result;
    }

    private async Task<PayerPredictionResult> PredictAsync(CancellationToken token)
    {
        try
        {
            var result = await _predictor.PredictAsync(token);
            if (result.Success)
            {
                _dataProvider.Data!.SyncData(result);
                _logger?.LogInfo(FormattableString.Invariant($"Payer prediction = {result.Probability}."));
            }
            else
            {
                _logger?.LogError($"Failed to make payer prediction. Error = '{result.Error}'");
            }

            return result;
        }
        catch (Exception error)
        {
            _logger?.LogError("Failed to make payer prediction.", error);
            return new(error.Message);
        }
    }
}
