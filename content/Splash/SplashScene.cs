/*
 * Builds the opening scene: a camera, a night sky with hills, the floating logo and the loading
 * bar. BuildNight and BuildLogo only arrange pictures and attach looping motions; the SplashScreen
 * component gets the bar and its label and is configured for the loading. The night is built
 * first, as the backdrop to the rest.
 */
using MirvoKit;

namespace Saucer.Content;

/// <summary>The first scene: the saucer lifts the game's name off the hills while the world loads.</summary>
public static class SplashScene
{
    /// <summary>
    /// BuildLogo has one position for each of these six letters, so a longer or shorter title needs
    /// its list of centres changed too.
    /// </summary>
    private const string Title = "SAUCER";
    private const int Stars = 36;
    private const string Loading = "Loading... ";

    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { background = UIPalette.Night });
        var screen = UISkin.Overlay("Splash");
        BuildNight(screen);
        BuildLogo(screen.Area("Logo"));

        // The label reads as it will in the first frame, so that its letters are made with the rest before the window opens.
        var bar = screen.Bar(UIPalette.Green, 400f, 36f).At(Anchor.Bottom, 0, 34);
        screen.Add(new SplashScreen
        {
            loadingSlider = bar,
            loadingPercentTXT = bar.Rect.Label(Loading + "0%", 18f).Stretch(0, 0, 0, 3),
            loadingPercentPrefix = Loading,
            delayBeforeStartLoading = 0.05f,
            barSpeed = 1.2f,
            delayBeforeGoingToNextScene = 0.15f,
            loadOpenedScene = false,
        });
    }

    private static void BuildNight(UIRect screen)
    {
        screen.Picture(SplashArt.Sky);
        // The fixed seed gives the same sky on every start. Each star draws its values in a set
        // order, so one more draw in the loop changes all the later stars.
        var chance = new RandomSource(11);
        for (int i = 0; i < Stars; i++)
        {
            // Each star stays in its own column, a 36th of the screen wide, and is scattered only
            // within it, so the sky has no large gaps.
            var star = screen.Icon(SplashArt.Twinkle, chance.Range(8f, 22f))
                .At(Anchor.TopLeft, (i + chance.Value) * Screen.Width / Stars, -chance.Range(10f, 460f));
            star.Rect.Add(
                new OpacityToOpacityMotion { graphic = star, opacityA = 0.3f, opacityB = 1f, prewarmValue = chance.Value });
        }
        screen.Icon(SplashArt.Moon, 110f).At(Anchor.TopRight, -130, -70);

        // The far, higher range comes first and the darker near one covers its foot.
        foreach (var (colour, shift, height) in new[] { (0x4B3A9Bu, -330f, 110f), (0x27206Au, -40f, 64f) })
        {
            // Steps by 640 - 4 = 636, so neighbours overlap by 4 and no seam shows: the first
            // range starts at -330, 306, 942 and so on, until the screen's width is passed.
            for (float x = shift; x < Screen.Width; x += SplashArt.Hills.Size.X - 4f)
                screen.Picture(SplashArt.Hills, Color.Hex(colour)).Pin(Anchor.BottomLeft, x, height - 4f, 640, 110);
            // Fills the ground below the strip, which starts 4 lower than this block's top to hide
            // the join.
            screen.Picture(null, Color.Hex(colour)).Pin(Anchor.Bottom, 0, 0, Screen.Width, height);
        }
    }

    private static void BuildLogo(UIRect logo)
    {
        var beam = logo.Picture(SplashArt.Beam).Pin(Anchor.Bottom, 0, 78, 480, 420);
        beam.Rect.Add(new OpacityToOpacityMotion { graphic = beam, opacityA = 0.8f, opacityB = 1f, cycleDuration = 0.3f });

        var ship = Floating(logo, new Vector2(0f, 198f), rise: 10f, phase: 0f);
        ship.Picture(SplashArt.Saucer).Sized(374, 220);
        ship.LocalEuler = new Vector3(0f, 0f, 4f);

        // Set by hand, since the letters differ in width.
        float[] centres = [-322f, -194f, -54f, 82f, 200f, 322f];
        foreach (var (index, x) in centres.Index())
        {
            // Letters further out sit lower, on an arch: x = 322 gives -46 - 37 = -83, while x =
            // -54 gives about -47. The phase runs from 0 to 5/6, so the bobbing passes along the
            // word as a wave.
            var seat = Floating(logo, new Vector2(x, -46f - x * x / 2800f), rise: 12f, phase: index / (float)Title.Length);
            // Tilts each letter along the arch, by about 9 degrees at both ends in opposite
            // directions.
            seat.LocalEuler = new Vector3(0f, 0f, -x / 36f);
            seat.Label(Title[index].ToString(), 184f, color: UIPalette.Gold).Sized(260, 280);
        }
    }

    /// <summary>
    /// Two nested rectangles: the outer holds the place, and the inner is moved by the motion. With
    /// one, the motion's local positions would override the placement.
    /// </summary>
    private static UIRect Floating(UIRect parent, Vector2 position, float rise, float phase)
    {
        var seat = parent.AddChild("Floating").At(Anchor.Center, position.X, position.Y).AddChild("Seat");
        seat.Add(new PositionToPositionMotion { localPositionB = Vector3.Up * rise, cycleDuration = 0.6f, prewarmValue = phase });
        return seat;
    }
}
