namespace Saucer.Game;

/// <summary>Keeps the scene's joystick off for as long as anyone holds it, so that a focus and a reveal can overlap.</summary>
public static class JoystickLock
{
    private static ControlReceiver holders = NewHolders();

    public static void Hold(string holderID)
    {
        holders.AddController(holderID);
        SceneReferencesGame.Joystick.IfAlive()?.Deactivate();
    }

    public static void Release(string holderID) => holders.RemoveController(holderID);

    private static ControlReceiver NewHolders() =>
        new(null, null, static () => SceneReferencesGame.Joystick.IfAlive()?.Activate());

    [StartupHook(StartupStage.BeforeFirstScene)]
    internal static void Initialize() => Scenes.OnUnloaded.AddListener(static _ => Reset());

    [StaticReset]
    internal static void Reset() => holders = NewHolders();
}
