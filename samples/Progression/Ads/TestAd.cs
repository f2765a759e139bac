/*
 * Draws an overlay with a bar that fills in two seconds and reports the outcome through two
 * callbacks. Open builds it and returns at once. Running to the end calls onWatched and then
 * destroys the object, while the skip button only destroys it, so skipping earns nothing.
 */
using MirvoKit;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>A full-screen stand-in for an ad. It closes by itself, by its skip button, or with its scene.</summary>
public sealed class TestAd : Component
{
    private const float Seconds = 2f;

    public Slider progress = null!;

    private Action? onWatched;
    private Action? onClosed;

    public static void Open(MirvoAdInfo info, Action? onWatched, Action? onClosed)
    {
        var canvas = UISkin.Overlay("Test ad", UIOrder.Alerts + 1);
        canvas.Dimmer().color = UIPalette.Night;
        canvas.Icon(Prizes.AdIcon, 140).At(Anchor.Center, 0, 150);
        canvas.Label("TEST AD", 72, color: UIPalette.Gold).Pin(Anchor.Center, 0, 30, 600, 100);
        canvas.Label($"{info.AdFormat} ad for \"{info.Placement}\". No ad network is involved.")
            .Pin(Anchor.Center, 0, -44, 900, 36);
        canvas.Button("Skip", UIPalette.Red, 140, 56).At(Anchor.TopRight, -20, -20).onClick.AddListener(canvas.Destroy);
        var bar = canvas.Bar(UIPalette.Green, 420).At(Anchor.Center, 0, -110);
        canvas.Add(new TestAd { progress = bar, onWatched = onWatched, onClosed = onClosed });
    }

    protected override void OnFrame()
    {
        progress.Value += Clock.RealFrameTime / Seconds;
        if (progress.Value < 1f)
            return;
        // Called before the object is destroyed, so the watched callback comes ahead of the closed
        // one.
        onWatched?.Invoke();
        SceneObject.Destroy();
    }

    /// <summary>
    /// Every way out passes through here, so onClosed needs no call of its own at the end of the
    /// bar or on the button.
    /// </summary>
    protected override void OnDestroyed() => onClosed?.Invoke();
}
