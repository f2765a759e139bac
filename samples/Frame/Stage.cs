using Saucer.Content;

namespace Saucer.Samples;

/// <summary>What most samples stand on: a camera, light, ground, and a title with a hint.</summary>
public static class Stage
{
    /// <summary>The height that the title and the hint take from the top of the screen.</summary>
    public const float HeaderHeight = 88f;

    /// <summary>Light, a lawn and a camera that looks down on the origin.</summary>
    public static Camera Outdoors(float distance = 24f, float pitch = 50f)
    {
        Light(distance);
        Ground();
        return Camera(distance, pitch);
    }

    /// <summary>Looks north at a point, from some metres away and some degrees above.</summary>
    public static Camera Camera(float distance = 24f, float pitch = 50f, Vector3 focus = default)
    {
        var camera = new SceneObject("Camera").Add(new Camera { fieldOfView = 40f });
        var rotation = Quaternion.FromEuler(pitch, 0f, 0f);
        camera.Transform.Place(focus - rotation * Vector3.Forward * distance, rotation);
        return camera;
    }

    /// <summary>Daylight whose shadows are sharp for a camera at that distance.</summary>
    public static Lighting Light(float distance = 24f) => new SceneObject("Light").Add(new Lighting
    {
        shadowRange = distance * 2.2f,
        fogStart = distance * 2.5f,
        fogEnd = distance * 7f,
    });

    /// <summary>A solid lawn with its top at height 0, mown in squares that show movement.</summary>
    public static SceneObject Ground(float size = 200f)
    {
        const int Squares = 50;
        float square = size / Squares;
        var ground = Prop("Ground", Vector3.Zero, m =>
        {
            for (int i = 0; i < Squares * Squares; i++)
            {
                var (row, column) = Math.DivRem(i, Squares);
                m.Plate(square, square, Palette.Grass.Darker((row + column) % 2 * 0.04f))
                    .At((column + 0.5f) * square - size / 2f, 0f, (row + 0.5f) * square - size / 2f);
            }
        });
        ground.Require<MeshRenderer>().castsShadows = false;
        ground.Add(new BoxCollider { Size = new Vector3(size, 1f, size), Center = Vector3.Down * 0.5f });
        return ground;
    }

    /// <summary>An empty object, turned some degrees about the vertical.</summary>
    public static SceneObject Spot(string name, Vector3 position, float yaw = 0f) =>
        new(name) { Transform = { Position = position, Euler = new Vector3(0f, yaw, 0f) } };

    /// <summary>One of the game's creatures or things, idling if it has an animator.</summary>
    public static SceneObject Unit(string name, UnitModel model, Vector3 position, float yaw)
    {
        var unit = Spot(name, position, yaw);
        model.Build(unit);
        if (model.Controller is { } controller)
            unit.Add(new Animator { Controller = controller });
        return unit;
    }

    /// <summary>An object that shows a model, and has no collider.</summary>
    public static SceneObject Prop(string name, Vector3 localPosition, Action<MeshBuilder> model, Transform? parent = null)
    {
        var prop = new SceneObject(name, parent) { Transform = { LocalPosition = localPosition } };
        prop.Add(new MeshRenderer { mesh = MeshBuilder.Build(model) });
        return prop;
    }

    /// <summary>In place of <see cref="Outdoors"/>, for a sample that is all UI.</summary>
    public static void Backdrop()
    {
        new SceneObject("Camera").Add(new Camera { background = Color.Hex(0x3E8FE0) });
        UISkin.Overlay("Backdrop", UIOrder.Joystick - 1).Picture(UISprites.Glow, Color.Hex(0x8FE4FF, 0.8f)).Stretch(-260f);
    }

    /// <summary>The sample's overlay, with its title and a line that says what to try.</summary>
    public static UIRect Hud(string title, string hint)
    {
        var hud = UISkin.Overlay("HUD");
        hud.Label(title, UISkin.TitleText, color: UIPalette.Gold).Pin(Anchor.Top, 0, -6, 600, 46);
        var plate = hud.Picture(UISprites.Plate, Color.White.WithAlpha(0.7f));
        plate.hitTestable = false;
        var label = hud.Label(hint).Pin(Anchor.Top, 0, -52, Screen.Width - 2 * BackToMenu.Corner, 30);
        plate.Pin(Anchor.Top, 0, -51, MathF.Min(label.PreferredSize.X, label.Rect.Size.X) + 36f, 34);
        return hud;
    }
}
