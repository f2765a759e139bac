/*
 * Builds the loading screen: a fading area with a dimmer, a turning ring of dots and a caption.
 * The ring is drawn as one still sprite, and the AutoRotate component supplies its movement.
 */
using MirvoKit;

namespace Saucer.Content;

/// <summary>
/// The screen that <see cref="ScreenOverlayLoading"/> raises: a spinner on a dimmer that keeps the pointer from the game.
/// </summary>
internal static class LoadingOverlay
{
    private const int Dots = 10;

    private static Sprite Spinner => Assets.Define(static () => new Sprite(120, 120, drawing =>
    {
        for (int i = 1; i <= Dots; i++)
        {
            // Runs from 0.1 to 1, so the dots grow from radius 5.7 to 12 and from 0.325 to full
            // opacity around the circle, like a tail behind a head.
            float lead = (float)i / Dots;
            drawing.Circle(60, 14, 5f + 7f * lead).Rotate(360f * lead, 60, 60).Fill(Color.Hex(0x8FF0FF, 0.25f + 0.75f * lead));
        }
    }));

    public static SceneObject Build()
    {
        var canvas = UISkin.Overlay(nameof(ScreenOverlayLoading), UIOrder.Loading);
        // Named by the loader's own constant, so the two agree on the name.
        var screen = canvas.Area(ScreenOverlayLoading.GroupName);
        screen.Add(new UIElementGroup { animation = UIAnimation.Fade });
        screen.Add(new Image { color = UIPalette.Dimmer.WithAlpha(0.82f) });

        var spinner = screen.AddChild("Spinner").Pin(Anchor.Center, 0, 36, 120, 120);
        spinner.Add(new Image { sprite = Spinner });
        // Unscaled time keeps it turning while the game is paused.
        spinner.Add(new AutoRotate { direction = new Vector3(0f, 0f, -300f), useUnscaledTime = true });

        screen.Label("Loading...", UISkin.TitleText).Pin(Anchor.Center, 0, -66, 400, 56);
        return canvas.SceneObject;
    }
}
