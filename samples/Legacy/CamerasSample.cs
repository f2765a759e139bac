/*
 * Lays out a small farm and lets a row of buttons move a camera around it. Each view is an object
 * in the world whose position, rotation and scale describe the rectangle to frame. One KCamera
 * starts on the farm view and holds the flash picture, while the buttons make their requests
 * through the static GlobalCamMan.
 */
using KUtilities;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>A corner of the farm, with a view on each of its sights and a camera that shakes and flashes.</summary>
public static class CamerasSample
{
    private const float MoveSeconds = 1f;

    public static void Build()
    {
        var camera = Stage.Outdoors();
        BuildFarm();
        var hud = Stage.Hud("Cameras", "Each view is a rectangle in the world, which the camera frames.");
        var flasher = UISkin.Overlay("Flash", UIOrder.Alerts).Picture(null);
        // The picture is handed to the camera inactive, so it covers nothing until a flash.
        flasher.SceneObject.SetActive(false);

        // Kept in a variable because the list, the camera's start and the shake all need this same
        // view.
        var farm = View("Farm", new Vector3(0f, 1.6f, 0f), 24f, 13f, pitch: 35f, yaw: 0f);
        KCameraView[] views =
        [
            farm,
            View("Cow", new Vector3(-6f, 0.9f, -2f), 8f, 8f, pitch: 18f, yaw: -25f, KCamera.CoveringType.FitInside),
            View("Tractor", new Vector3(6f, 1.2f, -1f), 6f, 6f, pitch: 22f, yaw: 30f, pivot: KCamera.Pivot.Left),
            View("Saucer", new Vector3(0f, 2.8f, 1f), 10f, 3.5f, pitch: 12f, yaw: 0f),
        ];
        camera.SceneObject.Add(new KCamera { initialView = farm, flasher = flasher });

        var buttons = hud.Row().Pin(Anchor.Bottom, 0, 20, 1200, 64);
        foreach (var view in views)
            buttons.Button(view.Name, UIPalette.Blue, 170f).onClick.Bind(() => GlobalCamMan.ChangeView(view, 0f, MoveSeconds));

        // A shake always happens where the camera began, so the camera goes back there first.
        buttons.Button("Shake", UIPalette.Orange, 170f).onClick.Bind(
            () => GlobalCamMan.ChangeView(farm, 0f, 0.2f, () => GlobalCamMan.Shake(power: 0.2f, duration: 0.5f)));
        buttons.Button("Flash", UIPalette.Gold, 170f).onClick.Bind(() => GlobalCamMan.Flash(
            new(Palette.Cream, Power: 0.85f, ShowDuration: 0.08f, VisibleDuration: 0.1f, HideDuration: 0.6f)));
    }

    private static void BuildFarm()
    {
        // The Cow, Tractor and Saucer views repeat the positions used here, so moving one of these
        // models means moving its view too.
        Place(Kind.Cow, -6f, -2f, 130f);
        Place(Kind.Tractor, 6f, -1f, 250f);
        Place(Kind.Sheep, -1.5f, -3f, 200f);
        Place(Kind.Chicken, 1.5f, -4f, 150f);
        Place(Kind.HayBale, 3f, 4f, 20f);
        // The trees stand at x = -11, -5.5, 0, 5.5 and 11, with z alternating between 7 and 9.
        for (int i = 0; i < 5; i++)
            Place(Kind.AppleTree, i * 5.5f - 11f, 7f + i % 2 * 2f, i * 70f);
        UfoModel.Build(Stage.Spot("Saucer", new Vector3(0f, 2.8f, 1f), yaw: 170f));
    }

    private static void Place(Kind kind, float x, float z, float yaw) =>
        Stage.Unit(kind.ToString(), UnitModels.Of(kind), new Vector3(x, 0f, z), yaw);

    /// <summary>The angles are those of the camera that looks at it.</summary>
    private static KCameraView View(
        string name, Vector3 center, float width, float height, float pitch, float yaw,
        KCamera.CoveringType covering = KCamera.CoveringType.Envelope, KCamera.Pivot pivot = KCamera.Pivot.Center)
    {
        var view = new SceneObject(name).Add(new KCameraView { coveringType = covering, pivot = pivot });
        // The rectangle is turned to face back at its camera: pitch 35 and yaw 0 become Euler
        // angles of (-35, 180, 0).
        view.Transform.Place(center, Quaternion.FromEuler(-pitch, yaw + 180f, 0f));
        // The scale carries the size, so the farm view measures 24 by 13 units.
        view.Transform.LocalScale = new Vector3(width, height, 1f);
        return view;
    }
}
