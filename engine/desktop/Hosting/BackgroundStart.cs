using System.Threading.Tasks;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// Makes something on another thread, hands it over for good, and disposes of it even if it was never asked for.
/// </summary>
internal sealed class BackgroundStart<T>(Func<T> make) : IDisposable where T : IDisposable
{
    private readonly Task<T> making = Task.Factory.StartNew(make, TaskCreationOptions.LongRunning);

    /// <summary>Waits until it is made, and throws what making it threw.</summary>
    public T Finish() => making.GetAwaiter().GetResult();

    public void Dispose()
    {
        Task.WaitAny(making);
        if (making.IsCompletedSuccessfully)
            making.Result.Dispose();
    }
}
