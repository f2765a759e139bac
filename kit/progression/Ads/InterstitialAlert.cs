namespace MirvoKit;

/// <summary>Announces an interstitial, which follows only when the alert ends in success.</summary>
public abstract class InterstitialAlert : Component
{
    public readonly EngineEvent OnShow = new();
    public readonly EngineEvent OnHide = new();

    public abstract FrameTask<BoolOperationResult> Show(CancellationToken ct);

    public abstract void Hide();
}
