/*
 * Assembles a small walled yard: camera and ground first, then the button, the hero and the guard.
 * Build is the single entry point; it uses the hero it gets back only to bind the Zap button and
 * to publish his transform through References. The guard never receives the hero directly, but
 * finds him through those references and through the layer numbers declared here.
 */
using MirvoKit;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>A yard with a hero to steer and a guard on patrol, who hurts whom he sees and can be zapped in return.</summary>
public static class CharactersSample
{
    /// <summary>
    /// The hero and the guard build their sight masks from these numbers, and the nav surface its
    /// obstacles. They must stay distinct, or one mask would catch the objects of another.
    /// </summary>
    internal const int WallLayer = 9;
    internal const int HeroLayer = 10;
    internal const int GuardLayer = 11;

    /// <summary>
    /// X runs along the world's x axis and Y along its z axis, centred on the origin, so the edges
    /// lie at x = ±13 and z = ±8.
    /// </summary>
    private static readonly Vector2 YardSize = new(26f, 16f);

    public static void Build()
    {
        var camera = new SceneObject("Camera").Add(new Camera { fieldOfView = 40f });
        camera.Transform.Place(new Vector3(0f, 23.5f, -18.8f), Quaternion.FromEuler(53f, 0f, 0f));
        BuildYard();
        UISkin.FloatingJoystick();

        var hud = Stage.Hud("Characters", "Drag to walk. Keep out of the guard's sight, get close, and zap him.");
        var hero = SampleHero.Build(new Vector3(-9f, 0f, -5f));
        hud.Button("Zap", UIPalette.Orange, 160f).At(Anchor.BottomRight, -20, 20).onClick.Bind(hero.Zap);

        SampleGuard.Build([new(-6f, 0f, 4f), new(8f, 0f, 4f), new(8f, 0f, -4f), new(-1f, 0f, -4f)]);
        new SceneObject("References").Add(new References { player = hero.Transform });
    }

    private static void BuildYard()
    {
        var ground = new SceneObject("Ground");
        ground.Add(new NavSurface { size = YardSize, obstacleLayers = LayerMask.Of(WallLayer) });
        ground.Add(new MeshRenderer
        {
            castsShadows = false,
            mesh = MeshBuilder.Build(m =>
            {
                // Lies 0.05 below the yard's own plate, so that the two flat surfaces don't
                // flicker through each other.
                m.Plate(120f, 120f, Color.Hex(0x7CC45A)).At(0f, -0.05f, 0f);
                m.Plate(YardSize.X, YardSize.Y, Color.Hex(0xE6D5A8));
            }),
        });

        var hedge = Color.Hex(0x3FA05A);
        foreach (float side in new[] { -0.5f, 0.5f })
        {
            // The long hedges are 26.8 wide and 0.8 thick, so their inner faces are at z = ±7.6.
            // The side hedges are cut to 15.2, which ends them at ±7.6 too: the corners close
            // without overlapping.
            Wall(new Vector2(0f, side * YardSize.Y), new Vector3(YardSize.X + 0.8f, 1f, 0.8f), hedge);
            Wall(new Vector2(side * YardSize.X, 0f), new Vector3(0.8f, 1f, YardSize.Y - 0.8f), hedge);
        }
        Wall(new Vector2(3f, 0f), new Vector3(5f, 1.6f, 1.2f), Color.Hex(0xB8B8C4));
        Wall(new Vector2(-6f, -1f), new Vector3(1.6f), Color.Hex(0xC98A4B));
        Wall(new Vector2(-1f, 6.5f), new Vector3(1.4f), Color.Hex(0xC98A4B));
    }

    private static void Wall(Vector2 place, Vector3 size, Color color)
    {
        var wall = new SceneObject("Wall") { Layer = WallLayer, Transform = { Position = place.OnGround() } };
        var model = MeshBuilder.Build(m => m.BevelledBox(size.X, size.Y, size.Z, 0.12f, color).At(0f, size.Y / 2f, 0f));
        wall.Add(new MeshRenderer { mesh = model });
        wall.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2f });
    }

    private sealed class References : SceneReferences
    {
        public Transform player = null!;

        protected override void OnCreated()
        {
            base.OnCreated();
            // The transform has to be set before this runs, hence the initializer in Build. The
            // health is fetched by its full name because the plain name means the guard's integer
            // health.
            playerTransform = player;
            playerHealthy = player.Get<MirvoKit.Healthy2.Healthy>();
        }
    }
}
