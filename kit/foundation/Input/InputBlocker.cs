/*
 * Collects blocker ids in one receiver, whose callbacks switch the UI's blocked flag when the
 * first id arrives and when the last one goes. Blocks may therefore overlap: with "a" and "b"
 * held, releasing "a" leaves the UI blocked until "b" is released.
 */
namespace MirvoKit;

/// <summary>Keeps the pointer away from the UI while any blocker id is held, across scenes.</summary>
public static class InputBlocker
{
    private static ControlReceiver touchBlockers = NewBlockers();

    public static bool IsTouchBlocked => touchBlockers.HasAnyController();

    public static void BlockTouches(string blockerID) => touchBlockers.AddController(blockerID);

    public static void UnblockTouches(string blockerID) => touchBlockers.RemoveController(blockerID);

    private static ControlReceiver NewBlockers() => new(OnFirstTouchBlockerAdded, null, OnAllTouchBlockersCleared);

    private static void OnFirstTouchBlockerAdded() => UIInput.IsBlocked = true;

    private static void OnAllTouchBlockersCleared() => UIInput.IsBlocked = false;

    [StaticReset]
    internal static void Reset() => touchBlockers = NewBlockers();
}
