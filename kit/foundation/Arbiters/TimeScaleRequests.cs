namespace MirvoKit;

/// <summary>What a time scaler tells the body it shares with its twin.</summary>
public interface ITimeScaleOwner
{
    /// <summary>While true the lowest request holds, otherwise the highest.</summary>
    static abstract bool PrioritizeLowerScale { get; }
}

/// <summary>
/// The one body of the time scalers. Each owner has its own requests, by controller id; the one that the owner's flag
/// prefers holds, across scenes, and the scale goes back to 1 once none is left. All owners write the same scale, so
/// whichever changed last decides.
/// </summary>
public abstract class TimeScaleRequests<TOwner> where TOwner : ITimeScaleOwner
{
    private protected TimeScaleRequests()
    {
    }

    public static void SetTimeScale(string controllerId, float timeScale) =>
        TimeScaleArbiters.Of<TOwner>().AddInfluence(controllerId, timeScale);

    public static void RemoveTimeScaleControl(string controllerId) => TimeScaleArbiters.Of<TOwner>().RemoveInfluence(controllerId);

    public static void RemoveAllTimeScaleControls() => TimeScaleArbiters.Of<TOwner>().RemoveAllInfluences();
}

/// <summary>The requests of each time-scale owner, made at the first request of the run.</summary>
internal static class TimeScaleArbiters
{
    private static readonly Dictionary<Type, InfluenceReceiver<float>> byOwner = [];

    public static InfluenceReceiver<float> Of<TOwner>() where TOwner : ITimeScaleOwner
    {
        if (!byOwner.TryGetValue(typeof(TOwner), out var arbiter))
            byOwner[typeof(TOwner)] = arbiter = new(
                shouldReplace: static (newScale, oldScale) => TOwner.PrioritizeLowerScale ? newScale < oldScale : newScale > oldScale,
                onActiveInfluenceUpdated: static scale => Clock.TimeScale = scale,
                onAllInfluencesCleared: static () => Clock.TimeScale = 1f);
        return arbiter;
    }

    [StaticReset]
    internal static void Reset() => byOwner.Clear();
}
