namespace MirvoKit;

/// <summary>
/// Sets the game's time scale for several requesters: the lowest request holds, across scenes. It does not know the requests
/// of its twin <see cref="TimeScalar"/>, so whichever of the two changed last decides.
/// </summary>
public static class TimeScaler
{
    private static InfluenceReceiver<float> influenceReceiver = TimeScaleArbiter.Create();

    public static void SetTimeScale(string controllerId, float timeScale) =>
        influenceReceiver.AddInfluence(controllerId, timeScale);

    public static void RemoveTimeScaleControl(string controllerId) => influenceReceiver.RemoveInfluence(controllerId);

    public static void RemoveAllTimeScaleControls() => influenceReceiver.RemoveAllInfluences();

    [StaticReset]
    internal static void Reset() => influenceReceiver = TimeScaleArbiter.Create();
}
