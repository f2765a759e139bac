namespace MirvoKit;

/// <summary>
/// Counts down in real time before an interstitial. Its look is bound to its events and <see cref="GetCurrentTimer"/>.
/// </summary>
public sealed class TimerInterstitialAlert : InterstitialAlert
{
    private const string FreezeId = "timerInterstitialAlert";

    /// <summary>All alerts freeze under one id, so only the one that froze last may thaw.</summary>
    private static TimerInterstitialAlert? frozenBy;

    public float time;
    public bool freezeTime = true;

    private float currentTimer;
    private int latestCountdown;

    public float GetCurrentTimer() => currentTimer;

    /// <summary>A countdown that a later one replaces ends as cancelled, and leaves the hiding to that one.</summary>
    public override async FrameTask<BoolOperationResult> Show(CancellationToken ct)
    {
        int countdown = ++latestCountdown;
        try
        {
            Begin();
            while (currentTimer > 0f && !IsCancelled())
            {
                currentTimer -= Clock.RealFrameTime;
                await FrameTask.NextFrame();
            }
            if (IsCancelled())
                return BoolOperationResult.Canceled;
            currentTimer = 0f;
            return BoolOperationResult.Success;
        }
        catch (Exception error)
        {
            string message = $"An error has occured while trying to display the intersitial timer alert. {error.Message}";
            MirvoDebugger.Log("Mirvo Ads - Timer Intersitial Alert", message, MirvoDebugger.LogType.Error, this);
            return BoolOperationResult.Fail;
        }
        finally
        {
            if (countdown == latestCountdown)
                Hide();
        }

        bool IsCancelled() => ct.IsCancellationRequested || countdown != latestCountdown;
    }

    public override void Hide()
    {
        if (frozenBy == this)
        {
            frozenBy = null;
            TimeScaler.RemoveTimeScaleControl(FreezeId);
        }
        OnHide.Invoke();
    }

    private void Begin()
    {
        if (freezeTime)
        {
            frozenBy = this;
            TimeScaler.SetTimeScale(FreezeId, 0f);
        }
        currentTimer = time;
        OnShow.Invoke();
    }

    [StaticReset]
    internal static void Reset() => frozenBy = null;
}
