/*
 * Sets up a lawn, a camera and a tabbed panel, then has one method fill each tab with a demo
 * component and the controls that drive it. Explain, Does, Types and Readout are the building
 * blocks those methods share, including the audio and inventory ones. Demos with public methods
 * are called directly, while those that only read keys are sent key presses. Tidy cleans up when a
 * page or script is disabled, so that a demo's effects on shared services end with its tab.
 */
using KUtilities;
using MirvoKit;
using MirvoKit.Demos;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>
/// A tab for each of the kit's demo scripts, under a lawn that shows what they do. Levels and challenges have their own scenes.
/// </summary>
public static partial class ScriptsSample
{
    /// <summary>
    /// Also the side of the inventory's slots and the height of every row of controls.
    /// </summary>
    private const float ButtonHeight = 56f;

    public static void Build()
    {
        Stage.Light(18f);
        Stage.Ground();
        var camera = Stage.Camera(distance: 19f, pitch: 28f, focus: new Vector3(0f, -0.6f, 0f));
        var hud = Stage.Hud("Scripts", "Small scripts that show how a game calls the kit.");
        var tabs = new SampleTabs(hud.Panel().Pin(Anchor.Bottom, 0, 16, 1220, 226), buttonWidth: 142f);

        BuildPool(tabs.Add("Pool"));
        BuildFollow(tabs.Add("Follow"), camera);
        BuildTweens(tabs.Add("Tweens"));
        BuildTime<TimeScalerDemo>(tabs.Add("Scaler"), tabs.Group, TimeScaler.RemoveAllTimeScaleControls);
        BuildTime<TimeScalarDemo>(tabs.Add("Scalar"), tabs.Group, TimeScalar.RemoveAllTimeScaleControls);
        BuildMusic(tabs.Add("Music"));
        BuildSound(tabs.Add("Sound"));
        BuildInventory(tabs.Add("Inventory"));
    }

    /// <summary>Returns the row for the page's controls.</summary>
    private static UIRect Explain(this UIRect page, string text)
    {
        page.Text(text).Pin(Anchor.Top, 0, 0, 1160, 40);
        return page.Row(8f).Pin(Anchor.Bottom, 0, 6, 1160, ButtonHeight);
    }

    /// <summary>
    /// Returns the button, so that callers can bind further handlers or reuse its caption.
    /// </summary>
    private static KButton Does(this UIRect row, string caption, Color color, Action action, float width = 170f)
    {
        var button = row.Button(caption, color, width, ButtonHeight);
        button.onClick.Bind(action);
        return button;
    }

    /// <summary>For the scripts that only read keys: not every keyboard has a keypad.</summary>
    private static void Types(this UIRect row, string caption, Color color, Key key, float width = 170f) =>
        row.Does(caption, color, () =>
        {
            // Press and release are queued together, so the key is not left held down.
            Input.QueueKey(key, down: true);
            Input.QueueKey(key, down: false);
        }, width);

    private static RichText Readout(this UIRect row, string text = "") =>
        row.Plate().Sized(130, 44).Label(text).Stretch(8, 0, 8, 2);

    private static void BuildPool(UIRect page)
    {
        // Holds the pooled crates, including the first one, which is built here and put straight
        // into the pool.
        var holder = new SceneObject("Crates").Transform;
        var crate = Stage.Prop("Crate", Vector3.Zero, m => m.BevelledBox(1f, 1f, 1f, 0.08f, Palette.Wood).Mottle(0.08f), holder);
        crate.Transform.Euler = new Vector3(20f, 30f, 25f);
        // Matches the one-unit box of the model, so a change to the crate's size is needed in both
        // places.
        crate.Add(new BoxCollider { Size = Vector3.One });
        var demo = page.Add(new DynamicPoolDemo
        {
            rigidbodyPool = { pool = [crate.Add<Body>()], poolHolder = holder, sizeLimit = 20 },
            spawnPoint = Stage.Spot("Spawn point", new Vector3(-6.5f, 5f, 0f)).Transform,
        });
        var row = page.Explain("Crates come from a pool that grows up to twenty. The oldest goes back first.");
        row.Does("Take", UIPalette.Green, demo.TakeUnit);
        row.Does("Release", UIPalette.Orange, demo.ReleaseUnit);
    }

    private static void BuildFollow(UIRect page, Camera camera)
    {
        var saucer = Stage.Spot("Saucer", Vector3.Up * 1.5f, yaw: 180f);
        var body = saucer.AddChild("Body");
        UfoModel.Build(body);
        // The bobbing moves the child, while the slider and the camera work with the parent. The
        // two motions therefore never write the same transform, and the camera does not bob.
        body.Add(new PositionToPositionMotion { localPositionB = Vector3.Up * 0.8f, cycleDuration = 0.6f });
        camera.SceneObject.Add(new CameraFollow { target = saucer.Transform });

        var slider = page.Explain("Move the saucer, and the camera keeps its distance.").Slider(UIPalette.Blue, 500f);
        // Set before the handler is bound, so it moves nothing. It agrees with where the saucer
        // already stands, as halfway from -8 to 8 is x = 0.
        slider.Value = 0.5f;
        slider.OnValueChanged.Bind(value => saucer.Transform.Position = new Vector3(Maths.Lerp(-8f, 8f, value), 1.5f, 0f));
    }

    private static void BuildTweens(UIRect page)
    {
        var sheep = Stage.Spot("Sheep", Vector3.Right * 6.5f, yaw: 240f);
        UnitModels.Of(Kind.Sheep).Build(sheep);
        var row = page.Explain("T tweens the sheep, the number and the star there and back. S stops all but the star.");
        row.Types("Tween (T)", UIPalette.Green, Key.T);
        row.Types("Stop (S)", UIPalette.Orange, Key.S);
        var number = row.Readout("1");

        var track = row.Well().Sized(300, ButtonHeight);
        // The star travels between these two rectangles and takes on their sizes, from 32 to 52.
        // Their outer edges, at -136 and 142, stay inside the 300-wide track.
        UIRect[] places =
        [
            track.AddChild("Start").Pin(Anchor.Center, -120, 0, 32, 32),
            track.AddChild("End").Pin(Anchor.Center, 116, 0, 52, 52),
        ];
        // The demo and the star share one easing, so they keep the same rhythm.
        var easing = new EasingType(MotionType.EaseInOut);
        page.Add(new KTweenDemo
        {
            target = sheep.Transform,
            targetScale = new Vector3(2f),
            targetEuler = new Vector3(0f, 120f, 0f),
            easingType = easing,
            floatTXT = number,
            rectToRect = track.Icon(Icons.Star, 32f).Rect.Add(new RectToRect { rectsPlaces = places, easingType = easing }),
        });
    }

    /// <summary>The twins read the same keys, so each runs only while its own tab is open.</summary>
    private static void BuildTime<TDemo>(UIRect page, TabGroup tabs, Action withdrawAll) where TDemo : TimeScaleDemo, new()
    {
        // A child of its own, so the script can be switched on and off separately from the page's
        // controls.
        var script = page.AddChild("Script").SceneObject;
        script.Add<TDemo>();
        // Switching the script off withdraws its requests, or the game would stay slowed on the
        // other tabs.
        script.Add<Tidy>().OnLeft.Bind(withdrawAll);
        script.SetActive(false);
        // The caller's tabs.Add has already run as an argument, so this page is the last in the
        // array. For Scaler, after Pool, Follow and Tweens, the length is 4 and the index 3.
        // Adding another tab before this line would break that.
        int ownTab = tabs.tabs.Length - 1;
        // Runs for whichever tab opens, so it both starts this script and stops it when another
        // tab takes over.
        tabs.OnTabOpened.Bind(index => script.SetActive(index == ownTab));

        var row = page.Explain(
            "Keys 1 to 3 request a time scale, and the lowest wins. Keypad 1 to 3 withdraw one request, keypad 0 all.");
        foreach (var (i, scale) in ((string[])["0.1", "0.3", "0.5"]).Index())
        {
            // Counts on consecutive key values: i = 2 gives Digit3 here and Keypad3 below. The
            // caption is only text; the key decides which scale is requested.
            row.Types($"Ask {scale}", UIPalette.Green, Key.Digit1 + i, 132f);
            row.Types($"Drop {scale}", UIPalette.Orange, Key.Keypad1 + i, 132f);
        }
        row.Types("Drop all", UIPalette.Red, Key.Keypad0, 132f);
        // Lives on the script's object, so it updates only while this tab is open.
        script.Add(new TimeScaleReadout { label = row.Readout() });
    }

    /// <summary>Undoes what a demo did to a service that outlasts it.</summary>
    private sealed class Tidy : Component
    {
        public readonly EngineEvent OnLeft = new();

        /// <summary>
        /// Fires whenever the object becomes inactive, which for a page or script is when its tab
        /// closes.
        /// </summary>
        protected override void OnDisabled() => OnLeft.Invoke();
    }

    private sealed class TimeScaleReadout : Component
    {
        public RichText label = null!;

        /// <summary>
        /// Starts at a value that no ordinary time scale has, so the first frame fills in the
        /// label.
        /// </summary>
        private float shown = -1f;

        protected override void OnFrame()
        {
            // The assignment inside the string records the new scale as it is written, so the text
            // is rebuilt only when the scale changes.
            if (shown != Clock.TimeScale)
                label.Text = $"x {shown = Clock.TimeScale}";
        }
    }
}
