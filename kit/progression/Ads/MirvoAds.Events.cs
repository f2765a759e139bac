/*
 * Exposes one long-lived set of ad events as static properties. Listeners attach to this set and
 * not to a socket: SetActiveSocket has the set repeat the new socket and stop repeating the old
 * one, so subscriptions made before any socket exists, or before a change of socket, keep working.
 * Reset puts a new set in its place.
 */
namespace MirvoKit;

// The events of whichever socket is active, so that listeners need not know when it changes.
public static partial class MirvoAds
{
    /// <summary>
    /// Stays the same object when the socket changes; Reset replaces it, and listeners added
    /// earlier remain on the old set.
    /// </summary>
    private static AdEvents events = new();

    /// <summary>
    /// These properties read the field at each call. Code that keeps the returned event beyond a
    /// Reset holds one that the new socket does not raise, so fetch it again through the property.
    /// </summary>
    public static EngineEvent OnRewardedVideoLoadRequest => events.OnRewardedVideoLoadRequest;
    public static EngineEvent OnRewardedVideoLoadFail => events.OnRewardedVideoLoadFail;
    public static EngineEvent<MirvoAdInfo> OnRewardedVideoLoaded => events.OnRewardedVideoLoaded;
    public static EngineEvent<MirvoAdInfo> OnRewardedVideoShowRequest => events.OnRewardedVideoShowRequest;
    public static EngineEvent<MirvoAdInfo> OnRewardedVideoShowFail => events.OnRewardedVideoShowFail;
    public static EngineEvent<MirvoAdInfo> OnRewardedVideoShow => events.OnRewardedVideoShow;
    public static EngineEvent<MirvoAdInfo> OnRewardedVideoStart => events.OnRewardedVideoStart;
    public static EngineEvent<MirvoAdInfo> OnRewardedVideoEnd => events.OnRewardedVideoEnd;
    public static EngineEvent<MirvoAdInfo> OnRewardedVideoClick => events.OnRewardedVideoClick;

    public static EngineEvent OnInterstitialLoadRequest => events.OnInterstitialLoadRequest;
    public static EngineEvent OnInterstitialLoadFail => events.OnInterstitialLoadFail;
    public static EngineEvent<MirvoAdInfo> OnInterstitialLoaded => events.OnInterstitialLoaded;
    public static EngineEvent<MirvoAdInfo> OnInterstitialShowRequest => events.OnInterstitialShowRequest;
    public static EngineEvent<MirvoAdInfo> OnInterstitialShowFail => events.OnInterstitialShowFail;
    public static EngineEvent<MirvoAdInfo> OnInterstitialShow => events.OnInterstitialShow;
    public static EngineEvent<MirvoAdInfo> OnInterstitialStart => events.OnInterstitialStart;
    public static EngineEvent<MirvoAdInfo> OnInterstitialEnd => events.OnInterstitialEnd;
    public static EngineEvent<MirvoAdInfo> OnInterstitialClick => events.OnInterstitialClick;

    public static EngineEvent<MirvoAdInfo> OnBannerShowRequest => events.OnBannerShowRequest;
    public static EngineEvent OnBannerShowFail => events.OnBannerShowFail;
    public static EngineEvent<MirvoAdInfo> OnBannerShow => events.OnBannerShow;
    public static EngineEvent OnBannerHide => events.OnBannerHide;
    public static EngineEvent<MirvoAdInfo> OnBannerClick => events.OnBannerClick;

    public static EngineEvent<MirvoAdInfo> OnRevenueCollected => events.OnRevenueCollected;
}
