namespace Mirvo.Engine;

/// <summary>Tells components of focus, pause and quit. A component only hears the end of what it heard begin.</summary>
internal static class AppEvents
{
    private static List<Component> unfocused = [];
    private static List<Component> paused = [];

    public static void LoseFocus() => Send(unfocused = LifeCycle.AppListeners(), Callback.FocusLost);

    public static void GainFocus() => Send(unfocused, Callback.FocusGained);

    public static void Pause() => Send(paused = LifeCycle.AppListeners(), Callback.Paused);

    public static void Resume() => Send(paused, Callback.Resumed);

    public static void Quit() => Send(LifeCycle.AppListeners(), Callback.Quit);

    /// <summary>Components save when they lose focus, so a scene's components lose it before they go.</summary>
    public static void AnnounceUnloading(Scene scene) =>
        Send(LifeCycle.AppListeners().FindAll(component => component.SceneObject.Scene == scene), Callback.FocusLost);

    private static void Send(List<Component> listeners, Callback callback)
    {
        foreach (var listener in listeners)
        {
            if (listener.IsActiveAndEnabled)
                listener.Send(callback);
        }
    }

    [StaticReset]
    internal static void Reset()
    {
        unfocused = [];
        paused = [];
    }
}
