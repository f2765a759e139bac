/*
 * Stands in for an ad network so that a test decides when an ad ends and whether it was rewarded.
 * Loading succeeds at once, showing records the call and keeps the callbacks, and EndAd later
 * plays them back. Install must run before the code under test asks for an ad.
 */
namespace MirvoKit.Tests;

/// <summary>A test ad network: an ad stays open until the test ends it.</summary>
internal sealed class ScriptedSocket : AdsSocket
{
    /// <summary>
    /// Callbacks of the ad shown last. A new ad overwrites them and EndAd leaves them in place, so
    /// end each ad once.
    /// </summary>
    private (Action? Reward, Action? Complete) open;

    public List<string> Calls { get; } = [];

    public static ScriptedSocket Install()
    {
        var socket = new ScriptedSocket();
        MirvoAds.SetActiveSocket(socket);
        return socket;
    }

    public void EndAd(bool rewarded = false)
    {
        // The reward goes out before completion, so a listener to completion already knows whether
        // it was earned. An interstitial stores no reward, and passing true for one just completes
        // it.
        if (rewarded)
            open.Reward?.Invoke();
        open.Complete?.Invoke();
    }

    public override void Initialize() { }

    public override void LoadInterstitialAd(Action? onSuccessfullyLoaded, Action? onFailedToLoad) =>
        onSuccessfullyLoaded?.Invoke();

    public override void LoadRewardedAd(Action? onSuccessfullyLoaded, Action? onFailedToLoad) => onSuccessfullyLoaded?.Invoke();

    public override void ShowInterstitialAd(string source, Action? onShow, Action? onComplete, Action? onFail)
    {
        Calls.Add($"interstitial {source}");
        open = (null, onComplete);
        onShow?.Invoke();
    }

    public override void ShowRewardedAd(string source, Action? onShow, Action? onReward, Action? onComplete, Action? onFail)
    {
        Calls.Add($"rewarded {source}");
        open = (onReward, onComplete);
        OnRewardedVideoShow.Invoke(default);
    }

    public override void ShowBannerAd(string source)
    {
        Calls.Add($"banner {source}");
        OnBannerShow.Invoke(default);
    }

    public override void HideBannerAd() => OnBannerHide.Invoke();
}
