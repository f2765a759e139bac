namespace Saucer.Reliability;

/// <summary>How much the running game holds. Pools show in the scene objects, which include the inactive ones.</summary>
internal readonly record struct Census(long HeapKilobytes, int Listeners, int SceneObjects, int Routines)
{
    /// <summary>Also fails on a NaN in any field of the game.</summary>
    public static Census Take()
    {
        var (listeners, sceneObjects, routines) = (0, 0, 0);
        foreach (var (value, holder) in StaticState.Walk())
        {
            listeners += (value as EngineEventBase)?.ListenerCount ?? 0;
            sceneObjects += value is SceneObject ? 1 : 0;
            routines += value is Routine { IsRunning: true } ? 1 : 0;
            if (value is float.NaN)
                Assert.Fail($"{StaticState.Describe(holder)} holds NaN.");
        }
        return new Census(GC.GetTotalMemory(forceFullCollection: true) >> 10, listeners, sceneObjects, routines);
    }
}
