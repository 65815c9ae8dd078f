/*
 * Builds a console window from two layouts, the request form and the upload's status, of which one
 * is visible at a time. Send swaps them, starts a routine that animates the status text, and
 * awaits the request. The outcome then replaces the animation, and Close brings the form back. The
 * id found in the answer stays in a field for the copy button.
 */
using Engine.UI;
using Kelvor.ApplicationHost;
using Kelvor.DevConsole;
using Kelvor.DevConsole.UI;
using Kelvor.Threading;
using VeltoTools.Support;
using VeltoTools.Support.Requests;

/// <summary>Lets a developer send feedback, and copy the id that the backend gives it.</summary>
public sealed class SupportConsoleWindow : CustomConsoleWindow, IConsoleOpeningHandler
{
    /// <summary>
    /// One character is shown per step, so a full turn of the four takes about 0.8 seconds.
    /// </summary>
    private const string WaitingChars = "/-\\|";
    private const float WaitingStepSeconds = 0.2f;
    private const float TextHeight = 200;

    private readonly Action<SendFeedbackRequest>? _configureFeedbackForSubmission;
    private readonly ConsoleVertictalLayout _requestGroup;
    private readonly ConsoleVertictalLayout _responseGroup;
    private readonly StringInputField _message;
    private readonly ConsoleText _status;
    private readonly ConsoleButton _copyButton;
    private readonly ConsoleButton _closeButton;
    private string? _feedbackId;

    /// <param name="configureFeedbackForSubmission">Completes each request, as with the save and the player's ids.</param>
    public SupportConsoleWindow(Action<SendFeedbackRequest>? configureFeedbackForSubmission = null)
    {
        _configureFeedbackForSubmission = configureFeedbackForSubmission;
        Caption = "Support";

        _requestGroup = this.AddVerticalLayout();
        _message = _requestGroup.AddStringInputField()
            .SetFixedHeight(TextHeight).SetMultiline(true).SetTextAlignment(Alignment.TopLeft);
        _requestGroup.AddButton("Send").AddClickHandler(OnSendClick);

        _responseGroup = this.AddVerticalLayout();
        _responseGroup.Visible = false;
        _status = _responseGroup.AddText("Status\n...")
            .SetFixedHeight(TextHeight).SetFlexibleWidth(1).SetTextAlignment(Alignment.Center);
        var buttons = _responseGroup.AddHorizontalLayout();
        _copyButton = buttons.AddButton("Copy Id").AddClickHandler(OnCopyClick);
        _closeButton = buttons.AddButton("Close").AddClickHandler(OnCloseClick);
    }

    /// <summary>
    /// Creating a request throws while the service is not ready, so readiness is checked again at
    /// each opening.
    /// </summary>
    public void OnConsoleOpening() => Interactable = SupportService.Instance.IsReady;

    private async void OnSendClick(ConsoleButton button)
    {
        (_requestGroup.Visible, _responseGroup.Visible) = (false, true);
        // There is no id to copy yet, and closing now would bring Send back while this upload
        // still runs.
        _closeButton.Interactable = _copyButton.Interactable = false;
        _feedbackId = null;

        var host = AppHost.Instance!.HostObject;
        var waiting = host.StartRoutine(WaitingRoutine());
        // Shown when the request succeeds but its id is null or empty; an exception puts its own
        // message here.
        var failure = "The answer holds no id.";
        // Nothing can await an async void handler, so a failed or cancelled send has to be caught
        // here to reach the status text.
        try
        {
            _feedbackId = (await SendFeedback(AppCancellationTokenSource.GlobalToken)).Id;
        }
        catch (Exception error)
        {
            failure = error.Message;
        }

        // Stopped before the outcome is written, or the routine's next step would overwrite it
        // with "Sending".
        host.StopRoutine(waiting);
        _closeButton.Interactable = true;
        if (string.IsNullOrEmpty(_feedbackId))
        {
            _status.Text = $"Failed!\n{failure}";
            return;
        }

        _status.Text = $"Done!\nFeedback Id: {_feedbackId}";
        _copyButton.Interactable = true;
        // Cleared on success alone: after a failure, Close shows the form with the text still
        // there to send again.
        _message.Value = "";
    }

    private void OnCopyClick(ConsoleButton button) => ConsoleUtils.Clipboard = _feedbackId ?? "";

    private void OnCloseClick(ConsoleButton button) => (_requestGroup.Visible, _responseGroup.Visible) = (true, false);

    private async Task<SendFeedbackResponse> SendFeedback(CancellationToken token)
    {
        using var request = SupportService.Instance.SendFeedbackRequest().SetMessage(_message.Value);
        // Runs after SetMessage, so the callback can replace the message too, and before the save
        // is read, so it can still attach one.
        _configureFeedbackForSubmission?.Invoke(request);
        return await request.SendAsync(token);
    }

    /// <summary>
    /// Does not end by itself: the index runs 0, 1, 2, 3 and back to 0 until OnSendClick stops it.
    /// </summary>
    private IEnumerator<Resume> WaitingRoutine()
    {
        for (var index = 0; ; index = (index + 1) % WaitingChars.Length)
        {
            _status.Text = $"Sending\n{WaitingChars[index]}";
            yield return Resume.AfterReal(WaitingStepSeconds);
        }
    }
}
