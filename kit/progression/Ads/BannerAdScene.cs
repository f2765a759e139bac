/*
 * Asks for the banner one frame after being enabled and hides it again when disabled.
 */
namespace MirvoKit;

/// <summary>Keeps a banner up while it is enabled.</summary>
public sealed class BannerAdScene : Component
{
    public string sourceName = "level";

    protected override void OnEnabled() => StartRoutine(ShowingNextFrame());

    protected override void OnDisabled()
    {
        // A disable before that frame comes must drop the pending show too.
        StopAllRoutines();
        MirvoAds.HideBannerAd();
    }

    private IEnumerator<Wait> ShowingNextFrame()
    {
        yield return Wait.NextFrame;
        MirvoAds.ShowBannerAd(sourceName);
    }
}
