/*
 * Checks that Isolated.Run turns what goes wrong in the process it starts into an xUnit failure in
 * the calling test, both for a thrown exception and for an early exit.
 */
using Xunit.Sdk;

namespace Engine.Tests;

/// <summary>Hundreds of tests would pass unseen if a failure were lost on its way out of its process.</summary>
public sealed class IsolatedTests
{
    [Fact]
    public void AFailureComesBackWithItsArgumentsMessageAndPlace()
    {
        // The tuple, the accents and the control characters must survive the trip to the other
        // process, since Complain builds its message from them.
        var failure = Assert.ThrowsAny<XunitException>(() => Isolated.Run((Key.Escape, 0.1f), "pâté\t\n", "", Complain));

        Assert.Equal("System.IO.IOException: (Escape, 0.1) 'pâté\t\n' ''", failure.Message);
        Assert.Contains($"{nameof(IsolatedTests)}.{nameof(Complain)}", failure.StackTrace);
    }

    [Fact]
    public void AProcessThatEndsEarlyFailsEvenWithExitCodeZero()
    {
        // Exit code zero looks like success, so the failure must come from the action not having
        // finished. The error output is carried in the message.
        var failure = Assert.ThrowsAny<XunitException>(() => Isolated.Run(static () =>
        {
            Console.Error.Write("last words");
            Environment.Exit(0);
        }));

        Assert.Contains("last words", failure.Message);
    }

    private static void Complain((Key, float) pair, string text, string empty) =>
        throw new IOException(FormattableString.Invariant($"({pair.Item1}, {pair.Item2}) '{text}' '{empty}'"));
}
