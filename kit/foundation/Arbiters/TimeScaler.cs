namespace MirvoKit;

/// <summary>
/// Sets the game's time scale for several requesters: the lowest request holds, across scenes. It does not know the requests
/// of its twin <see cref="TimeScalar"/>, so whichever of the two changed last decides.
/// </summary>
public sealed class TimeScaler : TimeScaleRequests<TimeScaler>, ITimeScaleOwner
{
    /// <summary>Nothing changes it, so the lowest request always holds.</summary>
    public static readonly bool prioritizeLowerScale = true;

    private TimeScaler()
    {
    }

    static bool ITimeScaleOwner.PrioritizeLowerScale => prioritizeLowerScale;
}
