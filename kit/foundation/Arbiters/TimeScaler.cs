namespace MirvoKit;

/// <summary>
/// Sets the game's time scale for several requesters: the lowest request holds, across scenes. It does not know the requests
/// of its twin <see cref="TimeScalar"/>, so whichever of the two changed last decides.
/// </summary>
public sealed class TimeScaler : TimeScaleRequests<TimeScaler>, ITimeScaleOwner
{
    /// <summary>
    /// While true the lowest request holds, otherwise the highest. Nothing in the game changes it; each comparison reads it
    /// anew.
    /// </summary>
    public static bool prioritizeLowerScale = true;

    private TimeScaler()
    {
    }

    static bool ITimeScaleOwner.PrioritizeLowerScale => prioritizeLowerScale;

    [StaticReset]
    internal static void Reset() => prioritizeLowerScale = true;
}
