namespace MirvoKit;

internal static class TimeScaleArbiter
{
    /// <summary>An arbiter that keeps the game at the lowest scale requested of it, and at 1 when no request is left.</summary>
    public static InfluenceReceiver<float> Create() => new(
        shouldReplace: static (newScale, oldScale) => newScale < oldScale,
        onActiveInfluenceUpdated: static scale => Clock.TimeScale = scale,
        onAllInfluencesCleared: static () => Clock.TimeScale = 1f);
}
