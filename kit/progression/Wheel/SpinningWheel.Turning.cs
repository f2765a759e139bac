namespace MirvoKit;

// A turn: pay, rotate, hold the reward until it is taken. Only one runs at a time.
public sealed partial class SpinningWheel
{
    private Spin? spin;

    public bool IsTurning() => spin is not null;

    /// <summary>Ends a running turn first, so that its free spin is not used twice.</summary>
    public void Turn()
    {
        EndTurn();
        TurnAsync(FreeSpinAvailable, CancellationToken.None).Forget();
    }

    /// <summary>
    /// The reward, once it has been taken and paid; null when the ad gave none or the turn was cancelled, by its token, by
    /// another turn or by disabling the wheel. A free spin is used up however its turn ends.
    /// </summary>
    public async FrameTask<ConsumableChange?> TurnAsync(bool isFreeSpin, CancellationToken ct)
    {
        EndTurn();
        if (rewardsGroup.rewards.Length == 0)
        {
            MirvoDebugger.Log("Spinning Wheel", "The wheel has no rewards to spin for.", MirvoDebugger.LogType.Error, this);
            return null;
        }

        using var cancellation = CancellationTokenSource.CreateLinkedTokenSource(ct);
        var own = spin = new Spin(isFreeSpin, cancellation);
        try
        {
            SetVisible(spinAvailableUIE, false);
            if (!isFreeSpin && !await MirvoAds.WatchRewardedAd(ServiceId, cancellation.Token))
                return null;
            int index = rewardsGroup.GetRandomRewardIndex();
            await RotateTo(StopAngleOf(index), cancellation.Token);
            return own.IsCancelled ? null : await Offer(own, rewardsGroup.rewards[index].Reward);
        }
        finally
        {
            if (spin == own)
                EndTurn();
        }
    }

    /// <summary>Pays the reward that the wheel has stopped on, once. Does nothing while there is none.</summary>
    public void TakeReward()
    {
        if (spin is not { Offered: { } reward, IsTaken: false, IsCancelled: false })
            return;
        spin.IsTaken = true;
        reward.AddChange();
    }

    private void OnSpinButtonClicked()
    {
        if (!IsTurning())
            Turn();
    }

    private float StopAngleOf(int index)
    {
        float turned = MathF.Abs(curBodyLocalEuler.Z);
        float nextWholeTurn = turned + 360f - turned % 360f;
        return slotsStartRotation + Maths.Sign(fullRotations) * nextWholeTurn + SlotStep * index + 360f * fullRotations;
    }

    private async FrameTask RotateTo(float stop, CancellationToken ct)
    {
        var (from, startTime) = (curBodyLocalEuler.Z, Clock.RealTime);
        for (float elapsed = 0f; elapsed < rotationDuration && !ct.IsCancellationRequested; elapsed = Clock.RealTime - startTime)
        {
            float eased = MotionEquations.GetEaseFloat(elapsed / rotationDuration, rotationEasingType);
            TurnBodyTo(Maths.LerpUnclamped(from, stop, eased));
            await FrameTask.NextFrame();
        }
        if (!ct.IsCancellationRequested)
            TurnBodyTo(stop);
    }

    private async FrameTask<ConsumableChange?> Offer(Spin own, ConsumableChange reward)
    {
        own.Offered = new ConsumableChange(reward.consumable, reward.changeAmount);
        Display(reward, rewardView);
        rewardUIE?.Show();
        while (!own.IsTaken && !own.IsCancelled)
            await FrameTask.NextFrame();
        return own.IsTaken ? reward : null;
    }

    private void EndTurn()
    {
        if (spin is not { } ended)
            return;
        spin = null;
        ended.Cancellation.Cancel();
        rewardUIE?.Hide();
        if (myUIE.IsVisible)
            SetVisible(spinAvailableUIE, true);
        if (ended.IsFree && FreeSpinAvailable)
            SetFreeSpins(availableFreeSpins - 1);
    }

    private sealed class Spin(bool isFree, CancellationTokenSource cancellation)
    {
        public bool IsFree => isFree;
        public CancellationTokenSource Cancellation => cancellation;
        public bool IsCancelled => cancellation.IsCancellationRequested;
        public ConsumableChange? Offered { get; set; }
        public bool IsTaken { get; set; }
    }
}
