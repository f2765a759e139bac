namespace MirvoKit;

public sealed class MirvoAdsSettings : SettingsModule
{
    public bool Enabled = true;

    /// <summary>For sockets: keep an ad of the kind loaded or loading at all times.</summary>
    public bool AutoLoadInterstitialAds = true;

    /// <inheritdoc cref="AutoLoadInterstitialAds"/>
    public bool AutoLoadRewardedAds = true;

    /// <summary>A template, copied once.</summary>
    public InterstitialAlert? DefaultInterstitialAlert;

    public bool CancelInterstitialAlertOnSceneChange = true;

    /// <summary>For sockets.</summary>
    public Color BannerBGColor = Color.White;

    // The shares of the screen that the safe area gives up while a banner shows.
    public float BannerSafeAreaTopMargin;
    public float BannerSafeAreaBotMargin = 0.09f;
    public float BannerSafeAreaLeftMargin;
    public float BannerSafeAreaRightMargin;

    /// <summary>Nothing is lost then if the ad brings the program down.</summary>
    public bool SavePrefsOnAdShow = true;

    /// <summary>A value that rounds to 1 or more switches interstitials and banners off.</summary>
    public ScriptableFloat? NoAdsSF;

    public override int Order => 50;
    public override string Name => "Mirvo Ads";
    public override string Description => "Displaying ads through ad sockets.";
}
