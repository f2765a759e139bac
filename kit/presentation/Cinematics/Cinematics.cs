namespace MirvoKit;

/// <summary>
/// Holds the game in cinematic mode, with letter-box bars and the input tracks off, while any named cinematic scene plays.
/// A disabled service keeps the mode and raises the events, and touches neither the screen nor the input.
/// </summary>
public static class Cinematics
{
    public const string BarsTemplatePath = "Cinematics/CinematicBars_Canvas";

    private const string InputDisablerId = "cinematics";

    private static ControlReceiver cinematicScenes = new();
    private static CinematicsSettings? settings;
    private static UIElementGroup? barsUIEG;
    private static bool playingCinematic;

    /// <summary>Raised when the mode turns on; tells whether it did so at once.</summary>
    public static EngineEvent<bool> OnCinematicStart { get; private set; } = new();

    /// <summary>Raised when the mode turns off; tells whether it did so at once.</summary>
    public static EngineEvent<bool> OnCinematicEnd { get; private set; } = new();

    public static void StartCinematicScene(string sceneName) => StartScene(sceneName, instant: false);

    public static void StartCinematicSceneInstant(string sceneName) => StartScene(sceneName, instant: true);

    public static void EndCinematicScene(string sceneName) => EndScene(sceneName, instant: false);

    public static void EndCinematicSceneInstant(string sceneName) => EndScene(sceneName, instant: true);

    public static bool IsCinematicScenePlaying(string sceneName) => playingCinematic && cinematicScenes.IsAController(sceneName);

    public static bool IsCinematicPlaying() => playingCinematic;

    private static void StartScene(string sceneName, bool instant)
    {
        SetMode(on: true, instant);
        cinematicScenes.AddController(sceneName);
    }

    private static void EndScene(string sceneName, bool instant)
    {
        cinematicScenes.RemoveController(sceneName);
        if (!cinematicScenes.HasAnyController())
            SetMode(on: false, instant);
    }

    private static void SetMode(bool on, bool instant)
    {
        if (playingCinematic == on)
            return;
        playingCinematic = on;
        barsUIEG.IfAlive()?.SetVisible(on, instant);
        if (settings is { Enabled: true, DisableInputsDuringCinematics: true })
        {
            if (on)
                InputTransmitter.AddInputDisabler(InputDisablerId);
            else
                InputTransmitter.RemoveInputDisabler(InputDisablerId);
        }
        (on ? OnCinematicStart : OnCinematicEnd).Invoke(instant);
    }

    [StartupHook(StartupStage.BeforeFirstScene)]
    internal static void Initialize()
    {
        settings = MirvoSettings.GetSettings<CinematicsSettings>();
        if (settings is not { Enabled: true } || Assets.Load<Template>(BarsTemplatePath)?.Instantiate() is not { } bars)
            return;
        bars.KeepAcrossScenes();
        barsUIEG = bars.GetInChildren<UIElementGroup>();
    }

    [StaticReset]
    internal static void Reset()
    {
        (cinematicScenes, settings, barsUIEG, playingCinematic) = (new(), null, null, false);
        (OnCinematicStart, OnCinematicEnd) = (new(), new());
    }
}
