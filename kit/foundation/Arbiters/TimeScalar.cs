namespace MirvoKit;

/// <summary>
/// Sets the game's time scale for several requesters: the lowest request holds, across scenes. It does not know the requests
/// of its twin <see cref="TimeScaler"/>, so whichever of the two changed last decides.
/// </summary>
public sealed class TimeScalar : TimeScaleRequests<TimeScalar>, ITimeScaleOwner
{
    /// <summary>Nothing changes it, so the lowest request always holds.</summary>
    public static readonly bool prioritizeLowerScale = true;

    private TimeScalar()
    {
    }

    static bool ITimeScaleOwner.PrioritizeLowerScale => prioritizeLowerScale;
}
