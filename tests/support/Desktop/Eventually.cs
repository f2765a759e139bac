using System.Diagnostics;
using System.Threading;

namespace Mirvo.Testing;

/// <summary>Waits for other processes. The patience is for a busy machine; a sound run never uses it up.</summary>
public static class Eventually
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <param name="describe">Says what did not happen.</param>
    public static void Holds(Func<bool> condition, Func<string> describe)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (watch.Elapsed > Patience)
                throw new TimeoutException(describe());
        }
    }
}
