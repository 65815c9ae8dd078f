namespace Engine;

/// <summary>Tasks that complete on the frame loop. Cancellation is noticed once a frame.</summary>
public static class Wait
{
    public static Task NextFrame(CancellationToken token = default) => For(Resume.NextFrame, token);

    /// <inheritdoc cref="Resume.AtEndOfFrame"/>
    public static Task EndOfFrame(CancellationToken token = default) => For(Resume.AtEndOfFrame, token);

    /// <inheritdoc cref="Resume.After(float)"/>
    public static Task Seconds(float seconds, CancellationToken token = default) => For(Resume.After(seconds), token);

    /// <inheritdoc cref="Resume.AfterReal"/>
    public static Task RealSeconds(float seconds, CancellationToken token = default) => For(Resume.AfterReal(seconds), token);

    /// <summary>Completes when the condition holds, at once if it already does.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token = default) =>
        !token.IsCancellationRequested && condition() ? Task.CompletedTask : For(Resume.When(condition), token);

    /// <summary>Lets a task run on its own; a failure other than cancellation is logged.</summary>
    public static async void RunUnattended(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static Task For(Resume resume, CancellationToken token) =>
        token.IsCancellationRequested ? Task.FromCanceled(token) : Runtime.Current.Get<TaskPump>().Add(resume, token);
}
