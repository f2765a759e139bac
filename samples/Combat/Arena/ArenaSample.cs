/*
 * Builds the whole arena scene: physics layers, light, camera, walled yard, joystick, hero, HUD
 * and waves. The yard is laid out from YardSize, and the layer numbers tie the parts together,
 * since navigation, shots and loot all refer to them. The hero has to exist before the HUD and the
 * waves, which both take references from it.
 */
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>
/// A walled yard in which a hero with five weapons and some abilities holds off waves of beasts, for loot and perks.
/// </summary>
public static class ArenaSample
{
    public const string SceneName = "Arena";

    internal const int GroundLayer = 24;
    internal const int WallLayer = 25;
    internal const int BeastLayer = 26;
    internal const int LootLayer = 27;
    internal const int HeroLayer = 28;

    /// <summary>
    /// X is the width along world X and Y the depth along world Z. The yard is centred on the
    /// origin, so it spans -14 to 14 by -8 to 8.
    /// </summary>
    internal static readonly Vector2 YardSize = new(28f, 16f);

    public static void Build()
    {
        // A crowd of beasts would shove the hero through the walls.
        Physics.SetLayersCollide(HeroLayer, BeastLayer, false);
        Stage.Light(29f);
        Stage.Ground().Layer = GroundLayer;
        Stage.Camera(distance: 29f, pitch: 54f, focus: new Vector3(0f, 0f, -0.9f));
        BuildYard();
        UISkin.FloatingJoystick();

        var hero = ArenaHero.Build();
        // The waves component is created as an argument, so the HUD can subscribe to it before its
        // first frame runs.
        ArenaHud.Build(hero, new SceneObject("Waves").Add(new ArenaWaves { collector = hero.collector }));
    }

    private static void BuildYard()
    {
        var floor = Stage.Prop("Yard", Vector3.Zero, m =>
        {
            // Plate and discs lie at 0.02 and 0.04 above the ground, because surfaces at one
            // height would flicker through each other.
            m.Plate(YardSize.X, YardSize.Y, Palette.Beach).At(0f, 0.02f, 0f);
            m.Disc(5f, Palette.Dirt, 40, holeRadius: 4.5f).At(0f, 0.04f, 0f);
            m.Disc(2.6f, Palette.Dirt, 8).At(0f, 0.04f, 0f);
        });
        floor.Require<MeshRenderer>().castsShadows = false;
        // Ramparts and obstacles are put on WallLayer, which is what makes beasts' paths go round
        // them.
        floor.Add(new NavSurface { size = YardSize, obstacleLayers = LayerMask.Of(WallLayer) });

        foreach (float side in new[] { -1f, 1f })
        {
            // Half the depth plus half the wall's thickness gives 8.5, so the inner face stands
            // exactly on the yard's edge at 8.
            Rampart(new Vector3(0f, 0f, side * (YardSize.Y / 2f + 0.5f)), YardSize.X, yaw: 0f);
            Rampart(new Vector3(side * (YardSize.X / 2f + 0.5f), 0f, 0f), YardSize.Y, yaw: 90f);
            foreach (float end in new[] { -1f, 1f })
                Tower(new Vector3(side * (YardSize.X / 2f + 0.5f), 0f, end * (YardSize.Y / 2f + 0.5f)));

            // The signs put each pair point-symmetrically: boulders at (8, 3) and (-8, -3), crates
            // at (7, -4) and (-7, 4).
            Obstacle(Kind.Boulder, new Vector3(side * 8f, 0f, side * 3f), size: 0.7f);
            Obstacle(Kind.Crate, new Vector3(side * 7f, 0f, side * -4f));
            // Pines stand outside the walls, with X alternating between 17.5 and 19.7 and Z
            // running from -2 to 11.5.
            for (int i = 0; i < 4; i++)
                Obstacle(Kind.Pine, new Vector3(side * (17.5f + i % 2 * 2.2f), 0f, i * 4.5f - 2f));
        }
    }

    private static void Rampart(Vector3 place, float length, float yaw)
    {
        var wall = Stage.Prop("Rampart", place, m =>
        {
            m.BevelledBox(length, 0.9f, 1f, 0.1f, Palette.Stone).At(0f, 0.45f, 0f);
            // For length 28 the first block sits at -12 and 13 blocks follow at a spacing of 2,
            // ending at 12, so the row is even about the middle.
            m.BevelledBox(1f, 0.5f, 0.9f, 0.1f, Palette.Silver).At(2f - length / 2f, 1.1f, 0f)
                .Row((int)length / 2 - 1, Vector3.Right * 2f);
        });
        (wall.Layer, wall.Transform.Euler) = (WallLayer, Vector3.Up * yaw);
        // One unit longer than the wall at each end, which closes the corners where the towers
        // have no collider. It reaches from -1 to 3, well above the stone.
        wall.Add(new BoxCollider { Size = new Vector3(length + 2f, 4f, 1f), Center = Vector3.Up });
    }

    private static void Tower(Vector3 place) => Stage.Prop("Tower", place, m =>
    {
        m.Cylinder(1.1f, 1.8f, Palette.Silver, 10);
        m.Cone(1.4f, 1.5f, Palette.Red, 10).At(0f, 1.8f, 0f);
    });

    private static void Obstacle(Kind kind, Vector3 place, float size = 1f)
    {
        var model = UnitModels.Of(kind);
        var obstacle = Stage.Unit(kind.ToString(), model, place, yaw: 0f);
        (obstacle.Layer, obstacle.Transform.LocalScale) = (WallLayer, new Vector3(size));
        obstacle.Add(new CapsuleCollider { Radius = model.Radius, Height = 4f, Center = Vector3.Up });
    }
}
