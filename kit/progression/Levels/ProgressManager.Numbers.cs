namespace MirvoKit;

// The saved level numbers, and the scenes they stand for.
public static partial class ProgressManager
{
    private const string LatestKey = "MIRVOKIT_PROGRESSION_CUR_LEVEL_NUMBER";
    private const string OpenedKey = "MIRVOKIT_PROGRESSION_OPENED_LEVEL_NUMBER";
    private const string LastOpenedKey = "MIRVOKIT_PROGRESSION_LAST_OPENED_LEVEL_NUMBER";
    private const string TotalKey = "MIRVOKIT_PROGERSSION_TOTAL_LEVELS";
    private const string SplashSceneName = "Splash";

    private static ProgressManagerSettings? settings;
    private static int latestLevelNumber = 1;
    private static int openedLevelNumber = None;
    private static int lastOpenedLevelNumber = None;

    /// <summary>The highest level that the player has reached.</summary>
    public static int LatestLevelNumber
    {
        get => latestLevelNumber;
        private set => Save(LatestKey, latestLevelNumber = value);
    }

    /// <summary>−1 while no level is open.</summary>
    public static int OpenedLevelNumber
    {
        get => openedLevelNumber;
        private set => Save(OpenedKey, openedLevelNumber = value);
    }

    /// <summary>Where the player resumes.</summary>
    public static int LastOpenedLevelNumber
    {
        get => lastOpenedLevelNumber;
        private set => Save(LastOpenedKey, lastOpenedLevelNumber = value);
    }

    /// <summary>The number of level scenes.</summary>
    public static int TotalLevelsCount { get; private set; }

    private static ProgressManagerSettings Settings => settings ??= new ProgressManagerSettings { Enabled = false };

    /// <summary>Numbers past the last scene run through the loop, whether or not the levels are set to loop.</summary>
    public static int CalculateLevelBuildIndex(int levelNumber)
    {
        if (levelNumber > TotalLevelsCount)
        {
            int loopStart = Settings.ChangeLoopStartLevel ? Settings.LoopStartLevel : 1;
            int loopingLevels = Math.Max(TotalLevelsCount + 1 - loopStart, 1);
            levelNumber = loopStart + (levelNumber - TotalLevelsCount - 1) % loopingLevels;
        }
        return GetFirstLevelIndexInBuild() + levelNumber - 1;
    }

    /// <summary>The same number when no level follows.</summary>
    public static int GetNextLevelNumber(int nextFor) =>
        Settings.LoopLevels || nextFor < TotalLevelsCount ? nextFor + 1 : nextFor;

    public static int GetFirstLevelIndexInBuild() => Settings.Level1IndexInBuild;

    public static int GetLatestLevelIndexInBuild() => CalculateLevelBuildIndex(LatestLevelNumber);

    /// <summary>−1 while no level is open.</summary>
    public static int GetOpenedLevelIndexInBuild() => IndexOrNone(OpenedLevelNumber);

    public static int GetLastOpenedLevelIndexInBuild() => IndexOrNone(LastOpenedLevelNumber);

    public static bool IsCurrentSceneALevel() => LevelOf(Scenes.Active) is >= 1 and int level && level <= TotalLevelsCount;

    private static int IndexOrNone(int levelNumber) => levelNumber == None ? None : CalculateLevelBuildIndex(levelNumber);

    private static int LevelOf(Scene scene) => scene.Index - GetFirstLevelIndexInBuild() + 1;

    private static void Save(string key, int number)
    {
        if (Settings.Enabled)
            Preferences.SetInt(key, number);
    }

    [StartupHook(StartupStage.BeforeLogo)]
    internal static void Initialize()
    {
        settings = MirvoSettings.GetSettings<ProgressManagerSettings>();
        if (settings is not { Enabled: true })
            return;

        TotalLevelsCount = Scenes.List.Count - settings.Level1IndexInBuild;
        latestLevelNumber = Preferences.GetInt(LatestKey, 1);
        openedLevelNumber = Preferences.GetInt(OpenedKey, settings.OpenLevel1ByDefault ? 1 : None);
        lastOpenedLevelNumber = Preferences.GetInt(LastOpenedKey, 1);
        int latestIndex = GetLatestLevelIndexInBuild();

        int formerCount = Preferences.GetInt(TotalKey, TotalLevelsCount);
        if (settings.SnapPlayerToNewLatestLevelIfLooped && formerCount < TotalLevelsCount && LatestLevelNumber > formerCount)
            PutPlayerAt(formerCount + 1);
        if (LevelOf(Scenes.Active) >= 1)
            StartInLevel(latestIndex);

        Preferences.SetInt(TotalKey, TotalLevelsCount);
        Scenes.OnLoaded.AddListener(OnSceneLoaded);
    }

    private static void StartInLevel(int latestIndex)
    {
        if (Settings.EditorForceLoadLatestLevel && Scenes.Active.Index != latestIndex)
            MirvoSceneManager.LoadScene(latestIndex);
        else
            PutPlayerAt(LevelOf(Scenes.Active));
    }

    private static void PutPlayerAt(int levelNumber) =>
        LatestLevelNumber = OpenedLevelNumber = LastOpenedLevelNumber = levelNumber;

    private static void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == SplashSceneName && Settings.AutoLoadAtSplash)
            LoadLevel(LastOpenedLevelNumber);
        else if (LevelOf(scene) >= 1)
            OnLevelStarted.Invoke();
    }
}
