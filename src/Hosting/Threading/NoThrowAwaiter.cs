using System.Runtime.CompilerServices;

namespace Kelvor.Threading;

/// <summary>Awaits a task and drops its failure.</summary>
public readonly struct NoThrowAwaiter(Task task) : ICriticalNotifyCompletion
{
    public bool IsCompleted => task.IsCompleted;

    public NoThrowAwaiter GetAwaiter() => this;

    // Reading the error is what marks it as observed.
    public void GetResult() => _ = task.Exception;

    public void OnCompleted(Action continuation) => task.GetAwaiter().OnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation) => task.GetAwaiter().UnsafeOnCompleted(continuation);
}
