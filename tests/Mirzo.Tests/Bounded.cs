using System.Runtime.CompilerServices;

namespace Mirzo.Tests;

/// <summary>
/// Waits held to a bound. A fault that keeps the awaited thing from ever happening then fails its test, saying what was
/// awaited, instead of holding up the whole run.
/// </summary>
internal static class Bounded
{
    /// <summary>Long enough for any wait on another thread that works, short enough for a run to end soon after one that does not.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Takes <paramref name="step"/> while <paramref name="going"/> holds, and fails if it holds after that many steps.</summary>
    public static void While(Func<bool> going, Action step, int atMost, [CallerArgumentExpression(nameof(going))] string what = "")
    {
        for (int taken = 0; going(); taken++)
        {
            if (taken == atMost)
                throw new TimeoutException($"After {atMost} steps, still {Plain(what)}.");
            step();
        }
    }

    /// <summary>Sleeps while <paramref name="going"/> holds, for up to <see cref="Patience"/>.</summary>
    public static void Sleep(Func<bool> going, [CallerArgumentExpression(nameof(going))] string what = "")
    {
        var end = DateTime.UtcNow + Patience;
        while (going())
        {
            if (DateTime.UtcNow > end)
                throw new TimeoutException($"After {Patience.TotalSeconds} s, still {Plain(what)}.");
            Thread.Sleep(5);
        }
    }

    /// <summary>Waits for a signal from another thread, for up to <see cref="Patience"/>.</summary>
    public static void Wait(ManualResetEventSlim signal, [CallerArgumentExpression(nameof(signal))] string what = "")
    {
        if (!signal.Wait(Patience))
            throw new TimeoutException($"After {Patience.TotalSeconds} s, no {what}.");
    }

    /// <summary>The condition without the lambda's opening.</summary>
    private static string Plain(string what) => what.StartsWith("() => ", StringComparison.Ordinal) ? what[6..] : what;
}
