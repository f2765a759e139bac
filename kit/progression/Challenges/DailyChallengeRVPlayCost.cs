namespace MirvoKit;

/// <summary>Is paid by watching a rewarded ad up to its reward.</summary>
public sealed class DailyChallengeRVPlayCost : DailyChallengePlayCost
{
    public override async FrameTask<BoolOperationResult> PayCost(int year, int month, int day, CancellationToken ct)
    {
        if (await MirvoAds.WatchRewardedAd("dailyChallengePlay", ct))
            return BoolOperationResult.Success;
        return ct.IsCancellationRequested ? BoolOperationResult.Canceled : BoolOperationResult.Fail;
    }

    public override string GetCostString() => "<sprite=\"RVIcon\" index=0> ";
}
