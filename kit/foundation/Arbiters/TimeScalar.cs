namespace MirvoKit;

/// <summary>
/// Sets the game's time scale for several requesters: the lowest request holds, across scenes. It does not know the requests
/// of its twin <see cref="TimeScaler"/>, so whichever of the two changed last decides.
/// </summary>
public sealed class TimeScalar : TimeScaleRequests<TimeScalar>, ITimeScaleOwner
{
    /// <summary>
    /// While true the lowest request holds, otherwise the highest. Nothing in the game changes it; each comparison reads it
    /// anew.
    /// </summary>
    public static bool prioritizeLowerScale = true;

    private TimeScalar()
    {
    }

    static bool ITimeScaleOwner.PrioritizeLowerScale => prioritizeLowerScale;

    [StaticReset]
    internal static void Reset() => prioritizeLowerScale = true;
}
