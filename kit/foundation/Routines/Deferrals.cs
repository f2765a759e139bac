namespace MirvoKit;

/// <summary>Runs something a moment later, as a routine of the component.</summary>
public static class Deferrals
{
    public static void AtEndOfFrame(this Component host, Action action) => host.StartRoutine(After(Wait.EndOfFrame, action));

    public static void InNextFrame(this Component host, Action action) => host.StartRoutine(After(Wait.NextFrame, action));

    private static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
