namespace MirvoKit;

/// <summary>Follows the levels, and decides when the player is to be asked for a rating.</summary>
public static class GameReviewPrompt
{
    private const string ShownKey = "MIRVOKIT_REVIEW_PROMPT_SHOWN";

    private static int dueLevel;

    /// <summary>What a store's integration saved in an earlier run; the kit only reads it.</summary>
    public static bool PromptShown { get; private set; }

    /// <summary>Where a store's review request belongs. The desktop has no store, so nothing is shown.</summary>
    public static void ShowPrompt()
    {
    }

    /// <summary>For an integration that has shown its prompt and wants no further calls.</summary>
    public static void StopListeningToProgressManager()
    {
        ProgressManager.OnLevelStarted.RemoveListener(OnLevelStarted);
        ProgressManager.OnLevelCompleted.RemoveListener(OnLevelCompleted);
    }

    private static void OnLevelStarted()
    {
        if (ProgressManager.OpenedLevelNumber == dueLevel)
            Trace("This is the level where game review prompt should be displayed.");
    }

    private static void OnLevelCompleted()
    {
        if (dueLevel <= 0 || ProgressManager.OpenedLevelNumber < dueLevel)
            return;
        ShowPrompt();
        Trace("Game review prompt should be displayed now.");
    }

    private static void Trace(string message) => MirvoDebugger.Log("Game Review Prompt", message, MirvoDebugger.LogType.Verbose);

    [StartupHook(StartupStage.BeforeFirstScene)]
    internal static void Initialize()
    {
        if (MirvoSettings.GetSettings<GameReviewPromptSettings>() is not { Enabled: true } settings)
            return;
        new SceneObject(nameof(GameReviewPromptBridge)).Add<GameReviewPromptBridge>().SceneObject.KeepAcrossScenes();
        (dueLevel, PromptShown) = (settings.Level, Preferences.GetFlag(ShownKey));
        ProgressManager.OnLevelStarted.AddListener(OnLevelStarted);
        ProgressManager.OnLevelCompleted.AddListener(OnLevelCompleted);
    }

    [StaticReset]
    internal static void Reset() => (dueLevel, PromptShown) = (0, false);
}
