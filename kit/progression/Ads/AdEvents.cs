/*
 * Defines one set of ad events and can chain two sets, so that raising an event in one raises its
 * namesake in the other. SetRepeating does the chaining: it walks the private lists Plain and
 * WithInfo of both objects side by side and joins the entries at equal positions. The lists divide
 * the events by whether they carry a MirvoAdInfo, because the two kinds have different delegate
 * types. An event left out of its list can still be raised and heard on its own set, but is not
 * repeated.
 */
namespace MirvoKit;

/// <summary>
/// What an ad network reports. A socket raises its own set, and <see cref="MirvoAds"/> repeats the active one's.
/// </summary>
public class AdEvents
{
    public readonly EngineEvent OnRewardedVideoLoadRequest = new();
    public readonly EngineEvent OnRewardedVideoLoadFail = new();
    public readonly EngineEvent<MirvoAdInfo> OnRewardedVideoLoaded = new();
    public readonly EngineEvent<MirvoAdInfo> OnRewardedVideoShowRequest = new();
    public readonly EngineEvent<MirvoAdInfo> OnRewardedVideoShowFail = new();
    public readonly EngineEvent<MirvoAdInfo> OnRewardedVideoShow = new();
    public readonly EngineEvent<MirvoAdInfo> OnRewardedVideoStart = new();
    public readonly EngineEvent<MirvoAdInfo> OnRewardedVideoEnd = new();
    public readonly EngineEvent<MirvoAdInfo> OnRewardedVideoClick = new();

    public readonly EngineEvent OnInterstitialLoadRequest = new();
    public readonly EngineEvent OnInterstitialLoadFail = new();
    public readonly EngineEvent<MirvoAdInfo> OnInterstitialLoaded = new();
    public readonly EngineEvent<MirvoAdInfo> OnInterstitialShowRequest = new();
    public readonly EngineEvent<MirvoAdInfo> OnInterstitialShowFail = new();
    public readonly EngineEvent<MirvoAdInfo> OnInterstitialShow = new();
    public readonly EngineEvent<MirvoAdInfo> OnInterstitialStart = new();
    public readonly EngineEvent<MirvoAdInfo> OnInterstitialEnd = new();
    public readonly EngineEvent<MirvoAdInfo> OnInterstitialClick = new();

    public readonly EngineEvent<MirvoAdInfo> OnBannerShowRequest = new();
    public readonly EngineEvent OnBannerShowFail = new();
    public readonly EngineEvent<MirvoAdInfo> OnBannerShow = new();
    public readonly EngineEvent OnBannerHide = new();
    public readonly EngineEvent<MirvoAdInfo> OnBannerClick = new();

    public readonly EngineEvent<MirvoAdInfo> OnRevenueCollected = new();

    /// <summary>
    /// Built anew at each read, yet it holds the same event objects, since the fields are readonly.
    /// Both sides of the Zip read this one property, so positions match: OnBannerHide is at index 5
    /// in the source and here.
    /// </summary>
    private EngineEvent[] Plain =>
    [
        OnRewardedVideoLoadRequest, OnRewardedVideoLoadFail, OnInterstitialLoadRequest, OnInterstitialLoadFail,
        OnBannerShowFail, OnBannerHide,
    ];

    private EngineEvent<MirvoAdInfo>[] WithInfo =>
    [
        OnRewardedVideoLoaded, OnRewardedVideoShowRequest, OnRewardedVideoShowFail, OnRewardedVideoShow,
        OnRewardedVideoStart, OnRewardedVideoEnd, OnRewardedVideoClick,
        OnInterstitialLoaded, OnInterstitialShowRequest, OnInterstitialShowFail, OnInterstitialShow,
        OnInterstitialStart, OnInterstitialEnd, OnInterstitialClick,
        OnBannerShowRequest, OnBannerShow, OnBannerClick, OnRevenueCollected,
    ];

    /// <summary>
    /// Pass the same source with false to undo an earlier true. The method group ours.Invoke makes
    /// a new delegate each time, but delegates with equal target and method compare as equal.
    /// </summary>
    internal void SetRepeating(AdEvents source, bool on)
    {
        foreach (var (theirs, ours) in source.Plain.Zip(Plain))
            theirs.SetListening(ours.Invoke, on);
        foreach (var (theirs, ours) in source.WithInfo.Zip(WithInfo))
            theirs.SetListening(ours.Invoke, on);
    }
}
