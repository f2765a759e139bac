namespace MirvoKit;

/// <summary>
/// Covers the screen while any loader is set, across scenes. The overlay is made after the first scene has loaded, and does not
/// catch up with loaders set before that.
/// </summary>
public static class ScreenOverlayLoading
{
    public const string TemplatePath = "Utilities/" + nameof(ScreenOverlayLoading);

    /// <summary>The template's direct child that carries the element group.</summary>
    public const string GroupName = "UIEG";

    private static InfluenceReceiver<int> influenceReceiver = NewLoaders();
    private static UIElementGroup? myUIEG;

    [StartupHook(StartupStage.AfterFirstScene)]
    public static void Initialize()
    {
        if (Assets.Load<Template>(TemplatePath)?.Instantiate() is not { } overlay)
            return;
        overlay.Name = nameof(ScreenOverlayLoading);
        overlay.KeepAcrossScenes();
        myUIEG = overlay.Transform.Children.LastOrDefault(child => child.Name == GroupName)?.Get<UIElementGroup>();
        if (myUIEG is null)
        {
            MirvoDebugger.Log(
                "Screen Overlay Loading",
                "Found an overlay panel but couldn't find a UI element group under it. "
                + $"The template needs a direct child named \"{GroupName}\".",
                MirvoDebugger.LogType.Warning);
        }
    }

    /// <param name="priority">The lowest number counts as the active loader; nothing on the screen depends on it.</param>
    public static void SetLoader(string controllerId, int priority) => influenceReceiver.AddInfluence(controllerId, priority);

    public static void RemoveLoader(string controllerId) => influenceReceiver.RemoveInfluence(controllerId);

    public static void RemoveAllLoaders() => influenceReceiver.RemoveAllInfluences();

    private static InfluenceReceiver<int> NewLoaders() => new(
        shouldReplace: static (newPriority, oldPriority) => newPriority < oldPriority,
        onActiveInfluenceUpdated: static _ => myUIEG.IfAlive()?.Show(),
        onAllInfluencesCleared: static () => myUIEG.IfAlive()?.Hide());

    [StaticReset]
    internal static void Reset()
    {
        influenceReceiver = NewLoaders();
        myUIEG = null;
    }
}
