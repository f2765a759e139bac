/*
 * Stores ad unit ids for two platforms and hands out the one that fits the device. The three
 * getters without a platform suffix choose at each read through IsIOS, and return an empty string
 * while that id is not filled in.
 */
namespace MirvoKit;

/// <summary>For a socket built on an ad-mediation service. The kit has none, and does not read this module.</summary>
public sealed class MediationAdsSocketSettings : SettingsModule
{
    public bool Enabled = true;
    public string InterstitialAdUnitAndroid = "";
    public string RewardedAdUnitAndroid = "";
    public string BannerAdUnitAndroid = "";
    public string InterstitialAdUnitIOS = "";
    public string RewardedAdUnitIOS = "";
    public string BannerAdUnitIOS = "";
    public bool DebugLogs;

    public override int Order => 51;
    public override string Name => "Mediation Ads Socket";
    public override string Description => "Ad units for an ad-mediation socket.";

    public string InterstitialAdUnit => IsIOS ? InterstitialAdUnitIOS : InterstitialAdUnitAndroid;
    public string RewardedAdUnit => IsIOS ? RewardedAdUnitIOS : RewardedAdUnitAndroid;
    public string BannerAdUnit => IsIOS ? BannerAdUnitIOS : BannerAdUnitAndroid;

    /// <summary>
    /// Platforms other than IOS, including any desktop one, get the Android ids.
    /// </summary>
    private static bool IsIOS => MirvoApplication.Platform == DevicePlatform.IOS;
}
