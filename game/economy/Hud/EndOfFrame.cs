/*
 * Runs an action once at the end of the frame, as a routine of the host component.
 */
namespace Saucer.Game;

internal static class EndOfFrame
{
    public static void AtEndOfFrame(this Component host, Action action) => host.StartRoutine(Then(action));

    private static IEnumerator<Wait> Then(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }
}
