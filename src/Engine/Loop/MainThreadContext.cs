using System.Collections.Concurrent;

namespace Engine;

/// <summary>Brings awaiting code back to the frame loop.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    /// <summary>Chains of continuations finish in one frame, but work that posts itself for ever must not hang it.</summary>
    private const int MostPerPass = 1000;

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (var i = 0; i < MostPerPass && _posted.TryDequeue(out var work); i++)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (OperationCanceledException)
            {
                // An async void method that was cancelled has simply ended.
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
