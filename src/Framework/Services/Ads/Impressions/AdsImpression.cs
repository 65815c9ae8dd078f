namespace VeltoTools;

/// <summary>One advertisement from request to outcome. However it ends, it ends once and gives back input and music.</summary>
internal sealed class AdsImpression(string placement, Action<IAdsImpressionResult> completed)
{
    private Action? _restoreInputAndMusic;
    private bool _isCompleted;

    public void Show(Action<string, Action<IAdsImpressionResult>> show, bool controlInputAndMusic)
    {
        if (_isCompleted)
            return;

        Guard(() =>
        {
            if (controlInputAndMusic)
                SuspendInputAndMusic();

            show(placement, Complete);
        });
    }

    /// <summary>Runs code of an adapter or a handler; an error in it is logged and fails the impression.</summary>
    public void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Complete(new AdsImpressionResult(AdsImpressionResultCode.Failed));
        }
    }

    public void Complete(IAdsImpressionResult result)
    {
        if (_isCompleted)
            return;

        _isCompleted = true;
        _restoreInputAndMusic?.Invoke();
        completed(result);
    }

    private void SuspendInputAndMusic()
    {
        if (UserInputService.Instance is { IsEnabled: true } input)
        {
            _restoreInputAndMusic += () => input.IsEnabled = true;
            input.IsEnabled = false;
        }

        if (AudioService.Instance is { MuteMusic: false } audio)
        {
            _restoreInputAndMusic += () => audio.MuteMusic = false;
            audio.MuteMusic = true;
        }
    }
}
