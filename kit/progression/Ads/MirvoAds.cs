/*
 * Routes ad requests to the active socket and keeps the state around them. AttemptInitialization
 * loads the settings, the default alert and the no-ads value before the first scene;
 * SetActiveSocket must be called before requests can succeed. An interstitial passes the no-ads
 * check, the socket check, a save and the alert before it reaches the socket, while a rewarded ad
 * skips no-ads and the alert. Banner calls keep isBannerVisible, from which UpdateSafeAreas picks
 * the margins when the socket reports a show or hide.
 */
namespace MirvoKit;

/// <summary>
/// The one entry point for ads. The active <see cref="AdsSocket"/> does the work; this adds the policy: the no-ads switch, the
/// alert before an interstitial, saving before an ad, and room for the banner. Without a socket every request fails.
/// </summary>
public static partial class MirvoAds
{
    private const string Logger = "Mirvo Ads";

    /// <summary>
    /// Shared by all interstitial requests; a scene load or Reset can cancel it too.
    /// </summary>
    private static readonly LatestRequest alertRequest = new();
    private static MirvoAdsSettings? settings;
    private static AdsSocket? activeSocket;
    private static InterstitialAlert? defaultInterstitialAlert;
    private static InterstitialAlert? interstitialAlertOverride;
    private static bool noAdsEnabled;
    private static bool isBannerVisible;

    /// <summary>
    /// An override that has been destroyed counts as none, so the default takes over. Null means
    /// that interstitials show without an alert.
    /// </summary>
    public static InterstitialAlert? InterstitialAlert =>
        interstitialAlertOverride.IfAlive() ?? defaultInterstitialAlert.IfAlive();

    public static void SetActiveSocket(AdsSocket socket)
    {
        // Detach first, or the old socket would go on raising events here. Setting the same socket
        // again therefore does not double its events.
        if (activeSocket is not null)
            ListenTo(activeSocket, false);
        activeSocket = socket;
        // Events raised inside Initialize are not repeated, as listening starts after it.
        socket.Initialize();
        ListenTo(socket, true);
    }

    /// <summary>
    /// Without a socket, SocketOrFail has already called onFailedToLoad, and the null it returns
    /// skips the load.
    /// </summary>
    public static void LoadInterstitialAd(Action? onSuccessfullyLoaded = null, Action? onFailedToLoad = null) =>
        SocketOrFail(onFailedToLoad)?.LoadInterstitialAd(onSuccessfullyLoaded, onFailedToLoad);

    public static void LoadRewardedAd(Action? onSuccessfullyLoaded = null, Action? onFailedToLoad = null) =>
        SocketOrFail(onFailedToLoad)?.LoadRewardedAd(onSuccessfullyLoaded, onFailedToLoad);

    /// <summary>Cancels the alert of an earlier request. With no-ads on it fails without a word.</summary>
    public static void ShowInterstitialAd(
        string source, Action? onShow = null, Action? onComplete = null, Action? onFailed = null,
        Action? onCanceledDuringAlert = null, bool ignoreAlert = false)
    {
        if (noAdsEnabled)
            onFailed?.Invoke();
        else if (SocketOrFail(onFailed) is not null)
            AlertThenShow(alertRequest.Begin()).Forget();

        async FrameTask AlertThenShow(CancellationToken ct)
        {
            // Runs before the alert, so a request that is cancelled there has saved as well.
            SaveBeforeAd();
            // The order matters: with ignoreAlert set, or with no alert, nothing is awaited and
            // the ad is requested at once.
            if (ignoreAlert || InterstitialAlert is not { } alert || await alert.Show(ct) == BoolOperationResult.Success)
            {
                // Read after the wait, so a socket set during the alert is the one used.
                activeSocket!.ShowInterstitialAd(source, onShow, onComplete, onFailed);
                return;
            }
            MirvoDebugger.Log(Logger, "Interstitial alert wasn't completed successfully, cancelling interstitial call.");
            // Called in place of onFailed, which stays silent here.
            onCanceledDuringAlert?.Invoke();
        }
    }

    /// <summary>The player chooses these, so no-ads does not stop them.</summary>
    public static void ShowRewardedAd(
        string source, Action? onShow = null, Action? onReward = null, Action? onComplete = null, Action? onFailed = null)
    {
        if (SocketOrFail(onFailed) is not { } socket)
            return;
        SaveBeforeAd();
        socket.ShowRewardedAd(source, onShow, onReward, onComplete, onFailed);
    }

    public static void ShowBannerAd(string source)
    {
        if (noAdsEnabled || SocketOrFail() is not { } socket)
            return;
        // Set before the call, so that a socket raising OnBannerShow inside it already gets the
        // banner margins.
        isBannerVisible = true;
        socket.ShowBannerAd(source);
    }

    public static void HideBannerAd()
    {
        // Hiding a banner that was not asked for does nothing and logs no error, so callers need
        // not check first.
        if (!isBannerVisible || SocketOrFail() is not { } socket)
            return;
        // Cleared first for the same reason: OnBannerHide must find the default margins due.
        isBannerVisible = false;
        socket.HideBannerAd();
    }

    /// <summary>Hides the banner whichever way the switch is set.</summary>
    public static void SetNoAds(bool enabled)
    {
        // Switching no-ads off does not bring a banner back; that takes a new ShowBannerAd.
        noAdsEnabled = enabled;
        HideBannerAd();
    }

    public static void SetInterstitialAlertOverride(InterstitialAlert? alert) => interstitialAlertOverride = alert;

    public static void ClearInterstitialAlertOverride() => interstitialAlertOverride = null;

    /// <summary>
    /// Whether the ad earned its reward by the frame in which it ended. Cancelling gives false and leaves the ad on screen.
    /// </summary>
    internal static async FrameTask<bool> WatchRewardedAd(string source, CancellationToken ct)
    {
        if (ct.IsCancellationRequested)
            return false;
        bool rewarded = false, concluded = false;
        ShowRewardedAd(
            source, onReward: () => rewarded = true, onComplete: () => concluded = true, onFailed: () => concluded = true);
        // A missing socket calls onFailed within the request, so the loop is then skipped and the
        // result is false.
        while (!concluded && !ct.IsCancellationRequested)
            await FrameTask.NextFrame();
        return rewarded && !ct.IsCancellationRequested;
    }

    /// <summary>The safe areas come first, so that listeners of the banner's events find them up to date.</summary>
    private static void ListenTo(AdsSocket socket, bool on)
    {
        socket.OnBannerShow.SetListening(OnBannerShown, on);
        socket.OnBannerHide.SetListening(UpdateSafeAreas, on);
        events.SetRepeating(socket, on);
    }

    private static AdsSocket? SocketOrFail(Action? onFailed = null)
    {
        if (activeSocket is { } socket)
            return socket;
        MirvoDebugger.Log(
            Logger, "No active socket assigned, make sure to have a script that inherits from AdsSocket.",
            MirvoDebugger.LogType.Error);
        // Runs before this method returns, so callers that get null must not report the failure
        // again.
        onFailed?.Invoke();
        return null;
    }

    private static void SaveBeforeAd()
    {
        if (settings is { SavePrefsOnAdShow: true })
            Preferences.Flush();
    }

    private static void OnBannerShown(MirvoAdInfo info) => UpdateSafeAreas();

    private static void UpdateSafeAreas()
    {
        // Without settings there are no banner margins to apply, even while a banner is up.
        if (!isBannerVisible || settings is null)
        {
            MirvoSafeAreas.UpdateAreaUsingDefaultMargins();
            return;
        }
        MirvoSafeAreas.UpdateArea(
            settings.BannerSafeAreaTopMargin, settings.BannerSafeAreaBotMargin,
            settings.BannerSafeAreaLeftMargin, settings.BannerSafeAreaRightMargin);
    }

    /// <summary>
    /// The switch is stored as a number: 0.4 rounds to 0 and is off, 1 is on, and negative values
    /// are off.
    /// </summary>
    private static void OnNoAdsValueChanged(float value) => SetNoAds(Maths.RoundToInt(value) > 0);

    private static void OnSceneLoaded(Scene scene)
    {
        if (settings!.CancelInterstitialAlertOnSceneChange)
            alertRequest.Cancel();
    }

    [StartupHook(StartupStage.BeforeFirstScene)]
    internal static void AttemptInitialization()
    {
        settings = MirvoSettings.GetSettings<MirvoAdsSettings>();
        // Disabled settings stay in the field, so saving before ads and the banner margins still
        // follow them; the default alert, the no-ads value and the scene listener are left out.
        if (settings is not { Enabled: true })
            return;
        defaultInterstitialAlert = settings.DefaultInterstitialAlert?.Instantiate();
        // The static field outlives the scene, so its object must too; if it were destroyed,
        // interstitials would lose their default alert.
        defaultInterstitialAlert?.SceneObject.KeepAcrossScenes();
        if (settings.NoAdsSF is { } noAds)
        {
            // The listener hears later changes, so the present value is applied by hand.
            OnNoAdsValueChanged(noAds.Value);
            noAds.OnValueChange.AddListener(OnNoAdsValueChanged);
        }
        Scenes.OnLoaded.AddListener(OnSceneLoaded);
    }

    [StaticReset]
    internal static void Reset()
    {
        // Cancels the pending alert's token before the socket it would use is cleared.
        alertRequest.Cancel();
        (settings, activeSocket, events) = (null, null, new AdEvents());
        defaultInterstitialAlert = interstitialAlertOverride = null;
        noAdsEnabled = isBannerVisible = false;
    }
}
