/*
 * Shows a dimmed screen with a countdown in whole seconds while a timer alert runs. The template
 * builds the canvas, where the alert's own events fade the screen in and out, and this component
 * reads the timer late in each frame to keep the label up to date.
 */
using MirvoKit;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>The look of the countdown before an interstitial.</summary>
public sealed class AdBreakAlert : Component
{
    public TimerInterstitialAlert alert = null!;
    public RichText label = null!;

    private int shownSeconds;

    public static Template Template => Assets.Define(() => new Template(Build));

    protected override void OnLateFrame()
    {
        // Rounding up makes 1.2 seconds left read as 2, and the label never shows 0. The text is
        // rebuilt only when the whole second changes.
        int seconds = Maths.CeilToInt(alert.GetCurrentTimer());
        if (seconds > 0 && seconds != shownSeconds)
            label.Text = $"Test ad in {shownSeconds = seconds}";
    }

    private static SceneObject Build()
    {
        var canvas = UISkin.Overlay(nameof(AdBreakAlert), UIOrder.Alerts);
        var dimmer = canvas.Dimmer();
        var screen = dimmer.Element(UIAnimation.Fade);
        var label = dimmer.Rect.Plate().Sized(380, 84).Label("", UISkin.TitleText);

        var alert = canvas.Add(new TimerInterstitialAlert { time = 2f });
        alert.OnShow.Bind(screen.Show);
        alert.OnHide.Bind(screen.Hide);
        canvas.Add(new AdBreakAlert { alert = alert, label = label });
        return canvas.SceneObject;
    }
}
