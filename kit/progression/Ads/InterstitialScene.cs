namespace MirvoKit;

/// <summary>
/// Asks for interstitials by play time: the first after a delay that adds up across runs, then one per interval.
/// </summary>
public sealed class InterstitialScene : Component
{
    private const string PassedTimeKey = "INITIAL_INTERSITIAL_PASSED_TIME";

    /// <summary>The placement, and the id under which the game is frozen during the ad.</summary>
    public string sourceName = "";

    public float initialInterstitialDelay = 20f;
    public float interstitialInterval = 10f;

    /// <summary>A rewarded ad restarts the interval.</summary>
    public bool resetTimerOnRVUse = true;

    private float initialInterstitialPassedTime;
    private float interstitialTimer;
    private bool passedInitialInterstitial;
    private bool intersitialIsBeingDisplayed;

    protected override void OnEnabled()
    {
        if (resetTimerOnRVUse)
            MirvoAds.OnRewardedVideoShow.AddListener(OnRewardedVideoShow);
    }

    protected override void OnFirstFrame()
    {
        initialInterstitialPassedTime = Preferences.GetFloat(PassedTimeKey);
        passedInitialInterstitial = initialInterstitialPassedTime >= initialInterstitialDelay;
    }

    protected override void OnFrame()
    {
        if (intersitialIsBeingDisplayed)
            return;
        interstitialTimer += Clock.FrameTime;
        if (!passedInitialInterstitial)
            CountInitialDelay();
        else if (interstitialTimer > interstitialInterval)
            ShowInterstitial();
    }

    protected override void OnDisabled()
    {
        MirvoAds.OnRewardedVideoShow.RemoveListener(OnRewardedVideoShow);

        // Before the first frame the saved time has not been read, and writing would erase it.
        if (!passedInitialInterstitial && initialInterstitialPassedTime > 0f)
            Preferences.SetFloat(PassedTimeKey, initialInterstitialPassedTime);
    }

    public void ShowInterstitial()
    {
        intersitialIsBeingDisplayed = true;
        MirvoAds.ShowInterstitialAd(sourceName, OnAdShown, OnAdOver, OnAdOver, () => intersitialIsBeingDisplayed = false);
        ResetInterstitialTimer();
    }

    public void ResetInterstitialTimer() => interstitialTimer = 0f;

    private void CountInitialDelay()
    {
        initialInterstitialPassedTime += Clock.FrameTime;
        passedInitialInterstitial = initialInterstitialPassedTime > initialInterstitialDelay;
        if (passedInitialInterstitial)
            Preferences.SetFloat(PassedTimeKey, initialInterstitialPassedTime);
    }

    private void OnRewardedVideoShow(MirvoAdInfo info) => ResetInterstitialTimer();

    private void OnAdShown() => TimeScaler.SetTimeScale(sourceName, 0f);

    private void OnAdOver()
    {
        intersitialIsBeingDisplayed = false;
        ResetInterstitialTimer();
        TimeScaler.RemoveTimeScaleControl(sourceName);
    }
}
