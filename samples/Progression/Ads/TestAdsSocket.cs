/*
 * Answers the kit's ad calls with overlays made on the spot, so ad code can run without a network.
 * A startup hook makes it the active socket after the first scene. Loading reports success
 * straight away, and showing opens a TestAd whose callbacks raise the end events later.
 */
using MirvoKit;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>Stands in for an ad network in the samples. Its ads are always loaded, and say that they are tests.</summary>
public sealed class TestAdsSocket : AdsSocket
{
    private SceneObject? banner;

    public override void Initialize() { }

    public override void LoadInterstitialAd(Action? onSuccessfullyLoaded, Action? onFailedToLoad) =>
        onSuccessfullyLoaded?.Invoke();

    public override void LoadRewardedAd(Action? onSuccessfullyLoaded, Action? onFailedToLoad) => onSuccessfullyLoaded?.Invoke();

    public override void ShowInterstitialAd(string source, Action? onShow, Action? onComplete, Action? onFail)
    {
        var info = Info(source, "Interstitial");
        // Adding to a null delegate is allowed, so the end event is raised even without
        // onComplete; when there is one, it runs first. Open does not wait, so the show callbacks
        // below come before the end.
        TestAd.Open(info, onWatched: null, onComplete + (() => OnInterstitialEnd.Invoke(info)));
        onShow?.Invoke();
        OnInterstitialShow.Invoke(info);
    }

    public override void ShowRewardedAd(string source, Action? onShow, Action? onReward, Action? onComplete, Action? onFail)
    {
        var info = Info(source, "Rewarded");
        // The reward is passed as the watched callback, so a skipped ad completes without paying
        // it.
        TestAd.Open(info, onReward, onComplete + (() => OnRewardedVideoEnd.Invoke(info)));
        onShow?.Invoke();
        OnRewardedVideoShow.Invoke(info);
    }

    public override void ShowBannerAd(string source)
    {
        // An earlier banner is removed first, so repeated calls do not stack them.
        banner?.Destroy();
        var canvas = UISkin.Overlay("Test banner", UIOrder.Alerts);
        canvas.Dimmer().Pin(Anchor.Bottom, 0, 0, Screen.Width, Screen.Height * 0.09f).Rect
            .Label("TEST AD: banner", UISkin.LargeText);
        banner = canvas.SceneObject;
        OnBannerShow.Invoke(Info(source, "Banner"));
    }

    public override void HideBannerAd()
    {
        banner?.Destroy();
        OnBannerHide.Invoke();
    }

    private static MirvoAdInfo Info(string source, string format) => new("test", source, format, "Test", source, 0, "exact");

    [StartupHook(StartupStage.AfterFirstScene)]
    internal static void Install() => MirvoAds.SetActiveSocket(new TestAdsSocket());
}
