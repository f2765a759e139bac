namespace MirvoKit;

/// <summary>Hands out tokens for work of which only the latest request counts: beginning one cancels the one before.</summary>
public sealed class LatestRequest
{
    private CancellationTokenSource? source;

    public CancellationToken Begin()
    {
        Cancel();
        return (source = new CancellationTokenSource()).Token;
    }

    public void Cancel()
    {
        source?.Cancel();
        source?.Dispose();
        source = null;
    }
}
