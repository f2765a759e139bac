namespace MirvoKit;

/// <summary>
/// The adapter to one ad network; see <see cref="MirvoAds.SetActiveSocket"/>. A <c>source</c> is the caller's name for the
/// placement. Each callback is called at most once: <c>onShow</c> when the ad comes on screen, <c>onReward</c> when it has earned
/// its reward, and then <c>onComplete</c> when it closes, or <c>onFail</c> when it cannot be shown.
/// </summary>
public abstract class AdsSocket : AdEvents
{
    /// <summary>When the socket becomes the active one.</summary>
    public abstract void Initialize();

    public abstract void LoadInterstitialAd(Action? onSuccessfullyLoaded, Action? onFailedToLoad);

    public abstract void ShowInterstitialAd(string source, Action? onShow, Action? onComplete, Action? onFail);

    public abstract void LoadRewardedAd(Action? onSuccessfullyLoaded, Action? onFailedToLoad);

    public abstract void ShowRewardedAd(string source, Action? onShow, Action? onReward, Action? onComplete, Action? onFail);

    public abstract void ShowBannerAd(string source);

    public abstract void HideBannerAd();
}
