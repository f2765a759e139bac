namespace MirvoKit;

/// <summary>
/// One challenge for every calendar day, played in a scene picked at random. Today's is free once; past days and second tries
/// cost the play cost. The challenge's scene reports the outcome, which leads to the exit scene.
/// </summary>
public static partial class DailyChallenges
{
    private static readonly DailyChallengePlayCost playCost = new DailyChallengeRVPlayCost();
    private static readonly List<(string Key, object Value)> onChallengeCloseLoadParameters = [];
    private static DailyChallengesSettings? settings;
    private static bool isThereOpenedChallenge;

    /// <summary>The date of the challenge opened last, also after it has closed.</summary>
    public static DateTime OpenedChallenge { get; private set; }

    /// <summary>With the year, month and day, as the other events. Not raised for a completed day.</summary>
    public static EngineEvent<int, int, int> OnChallengePlayRequest { get; private set; } = new();

    public static EngineEvent<int, int, int> OnChallengePlay { get; private set; } = new();
    public static EngineEvent<int, int, int> OnChallengeCompleted { get; private set; } = new();
    public static EngineEvent<int, int, int> OnChallengeFailed { get; private set; } = new();

    /// <summary>
    /// On success the challenge's scene is loading. Without the settings module there is none, and the request fails.
    /// </summary>
    public static async FrameTask<BoolOperationResult> RequestPlayChallenge(int year, int month, int day, CancellationToken ct)
    {
        var state = (ChallengeState)GetChallengeState(year, month, day);
        if (state == ChallengeState.Completed || settings is null)
            return BoolOperationResult.Fail;

        OnChallengePlayRequest.Invoke(year, month, day);
        var result = state switch
        {
            ChallengeState.Playable => BoolOperationResult.Success,
            ChallengeState.PlayableAtCost => await playCost.PayCost(year, month, day, ct),
            _ => BoolOperationResult.Fail,
        };
        if (result == BoolOperationResult.Success)
            PlayChallenge(year, month, day);
        return result;
    }

    public static void CompleteOpenedChallenge()
    {
        if (!CheckOpened("There's no opened challenge to complete."))
            return;
        var (year, month, day) = OpenedChallenge;
        Preferences.SetInt(StateKey(year, month, day), (int)ChallengeState.Completed);
        Preferences.SetInt(CountKey(year, month), GetMonthCompletedChallengesCount(year, month) + 1);
        OnChallengeCompleted.Invoke(year, month, day);
        CloseOpenedChallenge();
    }

    public static void FailOpenedChallenge()
    {
        if (!CheckOpened("There's no opened challenge to fail."))
            return;
        OnChallengeFailed.Invoke(OpenedChallenge.Year, OpenedChallenge.Month, OpenedChallenge.Day);
        CloseOpenedChallenge();
    }

    /// <summary>Loads the exit scene with the registered parameters, whether or not a challenge is open.</summary>
    public static void CloseOpenedChallenge()
    {
        if (settings is not null)
            MirvoSceneManager.LoadScene(settings.ExistSceneIndex, [.. onChallengeCloseLoadParameters]);
        onChallengeCloseLoadParameters.Clear();
        MarkChallengeClosed();
    }

    public static void MarkChallengeOpened(int year, int month, int day) =>
        (OpenedChallenge, isThereOpenedChallenge) = (new DateTime(year, month, day), true);

    public static void MarkChallengeClosed() => isThereOpenedChallenge = false;

    /// <summary>For the exit scene. Of two values under one key, the first arrives.</summary>
    public static void RegisterOnChallengeCloseLoadParam(string key, object value) =>
        onChallengeCloseLoadParameters.Add((key, value));

    public static DailyChallengePlayCost GetActivePlayCost() => playCost;

    public static IReadOnlyList<int> GetMonthRewardDays() => settings?.MonthRewardDays ?? [];

    /// <param name="dayIndex">A position in <see cref="GetMonthRewardDays"/>.</param>
    public static List<ConsumableChange> GetMonthDayReward(int dayIndex) =>
        settings?.MonthRewards.ElementAtOrDefault(dayIndex)?.group ?? [];

    private static void PlayChallenge(int year, int month, int day)
    {
        if (GetChallengeState(year, month, day) != (int)ChallengeState.Completed)
            Preferences.SetInt(StateKey(year, month, day), (int)ChallengeState.PlayableAtCost);
        OnChallengePlay.Invoke(year, month, day);
        MirvoSceneManager.LoadScene(settings!.ChallengeSceneIndicesRange.GetRandomValue());
        MarkChallengeOpened(year, month, day);
    }

    private static bool CheckOpened(string error)
    {
        if (!isThereOpenedChallenge)
            MirvoDebugger.Log("Daily Challenges", error, MirvoDebugger.LogType.Error);
        return isThereOpenedChallenge;
    }

    [StartupHook(StartupStage.BeforeLogo)]
    internal static void Initialize() => settings = MirvoSettings.GetSettings<DailyChallengesSettings>();

    [StaticReset]
    internal static void Reset()
    {
        (settings, isThereOpenedChallenge, OpenedChallenge) = (null, false, default);
        onChallengeCloseLoadParameters.Clear();
        OnChallengePlayRequest = new();
        OnChallengePlay = new();
        OnChallengeCompleted = new();
        OnChallengeFailed = new();
    }
}
