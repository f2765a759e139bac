namespace MirvoKit;

/// <summary>
/// Takes the player through the levels 1, 2, 3 and on, each a scene of the scene list. A level is open from its loading until
/// it is won, lost or left for the home scene.
/// </summary>
public static partial class ProgressManager
{
    private const int None = -1;
    private const int HomeSceneIndex = 1;

    /// <summary>The level whose win moved the last opened number on, until the next load.</summary>
    private static int? levelJustWon;

    private static int levelsLoaded;

    /// <summary>Any scene at or after the first level's index has loaded, whatever loaded it.</summary>
    public static EngineEvent OnLevelStarted { get; private set; } = new();

    public static EngineEvent OnLevelCompleted { get; private set; } = new();
    public static EngineEvent OnNextLevelUnlocked { get; private set; } = new();
    public static EngineEvent OnLevelFailed { get; private set; } = new();
    public static EngineEvent OnLevelReplayed { get; private set; } = new();
    public static EngineEvent OnLevelQuit { get; private set; } = new();

    /// <summary>The last level was won and the levels do not loop. <see cref="OnLevelCompleted"/> follows.</summary>
    public static EngineEvent OnGameCompleted { get; private set; } = new();

    /// <summary>The numbers change inside the call, also when a transition delays the scene.</summary>
    public static void LoadLevel(int levelNumber)
    {
        MirvoSceneManager.LoadScene(CalculateLevelBuildIndex(levelNumber));
        OpenedLevelNumber = LastOpenedLevelNumber = levelNumber;
        levelJustWon = null;
        levelsLoaded++;
    }

    public static void LoadNextLevel()
    {
        if (!Settings.IncreaseAtWinScreen)
            Advance();
        LoadLevel(LastOpenedLevelNumber);
    }

    public static void CompleteCurrentLevel()
    {
        if (!Check(OpenedLevelNumber >= 0, "Can't complete current level because no level is opened."))
            return;
        if (GetNextLevelNumber(LastOpenedLevelNumber) == LastOpenedLevelNumber)
        {
            OnGameCompleted.Invoke();
        }
        else if (Settings.IncreaseAtWinScreen)
        {
            levelJustWon = LastOpenedLevelNumber;
            Advance();
        }
        CloseLevel(OnLevelCompleted);
    }

    public static void FailCurrentLevel()
    {
        if (Check(OpenedLevelNumber >= 0, "Can't fail current level because no level is opened."))
            CloseLevel(OnLevelFailed);
    }

    /// <summary>Moves the latest level on without a win.</summary>
    public static void UnlockNextLevel()
    {
        int next = GetNextLevelNumber(LastOpenedLevelNumber);
        if (LatestLevelNumber < next)
        {
            LatestLevelNumber = LastOpenedLevelNumber = next;
            OnNextLevelUnlocked.Invoke();
        }
        ResetOpenedLevelNumber();
    }

    /// <summary>After a win this is the level that was won, although the numbers have moved on.</summary>
    public static void ReplayCurrentLevel()
    {
        if (!Check(IsCurrentSceneALevel(), "Can't replay current level because no level is opened."))
            return;
        OpenedLevelNumber = LastOpenedLevelNumber = levelJustWon ?? LastOpenedLevelNumber;
        OnLevelReplayed.Invoke();
        LoadLevel(LastOpenedLevelNumber);
    }

    /// <summary>Only announces it: the level stays open and no scene is loaded.</summary>
    public static void QuitCurrentLevel() => OnLevelQuit.Invoke();

    public static void GoToHome()
    {
        MirvoSceneManager.LoadScene(HomeSceneIndex);
        ResetOpenedLevelNumber();
    }

    public static void ResetOpenedLevelNumber() => OpenedLevelNumber = None;

    private static void Advance()
    {
        int next = GetNextLevelNumber(LastOpenedLevelNumber);
        if (LastOpenedLevelNumber == LatestLevelNumber)
            LatestLevelNumber = next;
        LastOpenedLevelNumber = next;
    }

    /// <summary>Listeners still see the level's number. One that loads a level straight away keeps that level open.</summary>
    private static void CloseLevel(EngineEvent outcome)
    {
        int loadedBefore = levelsLoaded;
        outcome.Invoke();
        if (levelsLoaded == loadedBefore)
            ResetOpenedLevelNumber();
    }

    private static bool Check(bool condition, string warning)
    {
        if (!condition)
            MirvoDebugger.Log("Progress Manager", warning, MirvoDebugger.LogType.Warning);
        return condition;
    }

    [StaticReset]
    internal static void Reset()
    {
        (settings, levelJustWon, levelsLoaded, TotalLevelsCount) = (null, null, 0, 0);
        (latestLevelNumber, openedLevelNumber, lastOpenedLevelNumber) = (1, None, None);
        OnLevelStarted = new();
        OnLevelCompleted = new();
        OnNextLevelUnlocked = new();
        OnLevelFailed = new();
        OnLevelReplayed = new();
        OnLevelQuit = new();
        OnGameCompleted = new();
    }
}
