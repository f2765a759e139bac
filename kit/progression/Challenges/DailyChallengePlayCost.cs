namespace MirvoKit;

/// <summary>The price of playing a past day's challenge, or of playing one again. This base costs nothing but a frame.</summary>
public class DailyChallengePlayCost
{
    public virtual async FrameTask<BoolOperationResult> PayCost(int year, int month, int day, CancellationToken ct)
    {
        await FrameTask.NextFrame();
        return BoolOperationResult.Success;
    }

    /// <summary>Goes before the label of the play button.</summary>
    public virtual string GetCostString() => "X";
}
