/*
 * Fills a HUD with two panels, one of four tiles that each play a different motion controller and
 * one handed to WidgetShelf. Each tile is built the same way: Exhibit places an icon, motions are
 * made that refer to it, and a helper adds two buttons that drive the controller. Timed gives the
 * motions of one group the same length and easing, so they keep step. The icon has to be in its
 * place of rest before the motions are made, as some of their states are worked out from it.
 */
using MirvoKit;
using MirvoKit.MotionFactory;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>The four motion controllers on one panel, and the kit's widgets on another.</summary>
public static class MotionsSample
{
    public static void Build()
    {
        Stage.Backdrop();
        var hud = Stage.Hud(
            "Motions and widgets", "Press everything. Hide something while it is still coming in: it turns round.");
        hud.Add(new CanvasPixelPerUnitScaler { canvasScaler = hud.Add<CanvasScaler>() });

        // Both panels are 604 by 572 and sit 24 from opposite sides, so a change to one size
        // should be made to the other.
        var motions = hud.Panel().Pin(Anchor.BottomLeft, 24, 20, 604, 572);
        motions.Ribbon("Motions", UIPalette.Purple, 340);
        BuildInOut(Tile(motions, "In and out", 0, 0));
        BuildInStayOut(Tile(motions, "In, stay and out", 1, 0));
        BuildIdle(Tile(motions, "Idle frames", 0, 1));
        BuildStateToState(Tile(motions, "State to state", 1, 1));

        var widgets = hud.Panel().Pin(Anchor.BottomRight, -24, 20, 604, 572);
        widgets.Ribbon("Widgets", UIPalette.Orange, 340);
        WidgetShelf.Build(widgets);
    }

    /// <summary>
    /// Showing and hiding use the same hidden pose, but the way in takes 1.2 seconds and the way
    /// out 0.8. Tumble is called twice because each list needs motions with their own timing.
    /// </summary>
    private static void BuildInOut(UIRect tile)
    {
        var trophy = Exhibit(tile, Icons.Trophy);
        tile.Add(WithShowAndHide(tile, new InOutMotionController
        {
            defaultState = VisibilityControllerState.Showing,
            inMotions = { motions = Tumble(trophy, 1.2f, MotionType.EaseOut) },
            outMotions = { motions = Tumble(trophy, 0.8f, MotionType.EaseInOut) },
        }));
    }

    /// <summary>
    /// The hidden position is worked out from where the image stands at the time of the call, so
    /// call this before anything moves it. An image resting at x 0 hides at x -90, turned by 150
    /// degrees and shrunk to 0.3.
    /// </summary>
    private static List<VisibilityMotion> Tumble(Image image, float seconds, MotionType easing) => Timed<VisibilityMotion>(
        seconds,
        easing,
        new VisibilityPositionMotion
        {
            references = { transform = image.Rect },
            hiddenState = image.Rect.Position + Vector3.Left * 90f,
        },
        new VisibilityRotationMotion { references = { transform = image.Rect }, hiddenState = new Vector3(0f, 0f, 150f) },
        new VisibilityScaleMotion { references = { transform = image.Rect }, hiddenState = new Vector3(0.3f) },
        new VisibilityOpacityMotion { references = { graphic = image } });

    private static void BuildInStayOut(UIRect tile)
    {
        var gift = Exhibit(tile, Icons.Gift).Rect;
        // The two stay frames pull against each other: one grows the gift to 1.18 and rolls it to
        // 12 degrees, the next returns it to full size and rolls it to -12.
        var controller =
            new InStayOutMotionController { stayMotions = { frames = [Wiggle(gift, 1.18f, 12f), Wiggle(gift, 1f, -12f)] } };
        gift.PopInOut(WithShowAndHide(tile, controller), shown: true);
    }

    /// <summary>
    /// Makes one frame. Its scale and its roll share a length and an easing, so neither finishes
    /// before the other.
    /// </summary>
    private static TargetedMotionContainer Wiggle(Transform transform, float scale, float roll) => new(Timed<TargetedMotion>(
        0.45f,
        MotionType.EaseInOut,
        new TargetedScaleMotion { references = { transform = transform }, targets = { TargetScale = new Vector3(scale) } },
        new TargetedEulerMotion { references = { transform = transform }, targets = { TargetEuler = new(0f, 0f, roll) } }));

    private static void BuildIdle(UIRect tile)
    {
        var halo = Exhibit(tile, UISprites.Glow, 150f);
        // The hop turns the halo teal and then back to its initial colour, so the gold is set
        // before the motion exists.
        halo.color = UIPalette.Gold;
        var ufo = Exhibit(tile, Icons.Ufo);
        // One round is a hop up of 0.7 seconds, a bouncing return of 0.7 and an empty frame of 0.4
        // that only holds the pause, 1.8 seconds in all.
        tile.Add(WithPlayAndStop(tile, new IdleMotion
        {
            wrapMode = MotionWrapMode.Loop,
            motionFrames =
            {
                frames =
                [
                    Hop(ufo, halo, back: false, MotionType.EaseOut),
                    Hop(ufo, halo, back: true, MotionType.EaseOutBounce),
                    new([new TargetedEmptyMotion { duration = 0.4f }]),
                ],
            },
        }));
    }

    /// <summary>
    /// Builds either half of the hop from one set of targets: 24 up, opacity 0.7 and a teal halo.
    /// </summary>
    private static TargetedMotionContainer Hop(Image ufo, Image halo, bool back, MotionType easing)
    {
        var motions = Timed<TargetedMotion>(
            0.7f,
            easing,
            new TargetedPositionMotion
            {
                references = { transform = ufo.Rect },
                targets = { TargetPosition = Vector3.Up * 24f, MotionSpace = Space.Self },
            },
            new TargetedOpacityMotion { references = { graphic = ufo }, targets = { TargetOpacity = 0.7f } },
            new TargetedColorMotion { references = { graphic = halo }, targets = { TargetColor = UIPalette.Teal } });
        // With back set, each motion heads for its initial state and not for its target, so the
        // return needs no second set of values.
        motions.ForEach(motion => motion.targetInitialState = back);
        return new TargetedMotionContainer(motions);
    }

    private static void BuildStateToState(UIRect tile)
    {
        var bell = Exhibit(tile, Icons.Bell).Rect;
        var swing = new Vector3(0f, 0f, 24f);
        // Ping-pong runs the states forwards and then backwards, so the bell swings from -24
        // degrees at scale 0.9 to 24 degrees at 1.1 and returns without a jump.
        tile.Add(WithPlayAndStop(tile, new StateToStateMotion
        {
            wrapMode = MotionWrapMode.PingPong,
            motionsContainer = new(Timed<TwoStatesMotion>(
                0.5f,
                MotionType.EaseInOut,
                new TwoStatesEulerMotion { references = { transform = bell }, stateA = -swing, stateB = swing },
                new TwoStatesScaleMotion { references = { transform = bell }, stateA = new(0.9f), stateB = new(1.1f) })),
        }));
    }

    private static UIRect Tile(UIRect panel, string caption, int column, int row)
    {
        // Columns are 286 apart for a width of 274, and rows 252 apart for a height of 240, which
        // leaves gaps of 12. The second column starts at 308 and ends at 582, as far from the
        // panel's right edge as the first is from its left.
        var tile = panel.Well(caption).Pin(Anchor.TopLeft, 22 + column * 286, -52 - row * 252, 274, 240);
        tile.Text(caption).Pin(Anchor.Top, 0, -10, 250, 30);
        return tile;
    }

    /// <summary>An icon whose place of rest is its parent's origin.</summary>
    private static Image Exhibit(UIRect tile, Sprite sprite, float size = 92f) =>
        tile.AddChild("Spot").Pin(Anchor.Center, 0, 12, size, size).Icon(sprite, size);

    /// <summary>
    /// Writes the timing into the motions it is given and returns the same list, with a separate
    /// easing object for each motion. Callers name T themselves, since the compiler cannot infer
    /// the base class from a mix of motion types.
    /// </summary>
    private static List<T> Timed<T>(float seconds, MotionType easing, params List<T> motions) where T : Motion
    {
        motions.ForEach(motion => (motion.duration, motion.easing) = (seconds, new EasingType(easing)));
        return motions;
    }

    /// <summary>
    /// Returns the controller with its own type, so the call can be nested where the controller is
    /// attached. The buttons are bound before that happens, which works because a click looks at
    /// the controller only when it comes.
    /// </summary>
    private static T WithShowAndHide<T>(UIRect tile, T controller) where T : VisibilityMotionController
    {
        Buttons(tile, ("Show", () => controller.Show()), ("Hide", () => controller.Hide()));
        return controller;
    }

    private static SimpleMotionController WithPlayAndStop(UIRect tile, SimpleMotionController controller)
    {
        Buttons(tile, ("Play", controller.Play), ("Stop", controller.Stop));
        return controller;
    }

    private static void Buttons(UIRect tile, (string Caption, Action Click) start, (string Caption, Action Click) end)
    {
        // Buttons 116 wide at 62 on either side of the middle leave 8 between them.
        tile.Button(start.Caption, UIPalette.Green, 116, 50).At(Anchor.Bottom, -62, 12).onClick.Bind(start.Click);
        tile.Button(end.Caption, UIPalette.Red, 116, 50).At(Anchor.Bottom, 62, 12).onClick.Bind(end.Click);
    }
}
