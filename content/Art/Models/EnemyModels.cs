using static Saucer.Content.Palette;
using static Saucer.Content.PeopleModels;

namespace Saucer.Content;

/// <summary>
/// The sheriffs of the canyon, the police of the harbour and the soldiers of the fort. Each has a child named
/// <see cref="Muzzle"/> at the tip of the barrel, whose forward is the way that the barrel points.
/// </summary>
public static class EnemyModels
{
    public const string Muzzle = "Muzzle";

    /// <summary>Enemies are people, drawn larger.</summary>
    private const float Size = 1.25f;

    private const float Elevation = 40f;

    private static readonly Vector3 Grip = new(0.62f, 1.05f, 0.1f);

    /// <summary>Carries a fat blunderbuss.</summary>
    public static UnitModel Guard(Region region) => Armed(region, nameof(Guard), 1.25f, Blunderbuss, Bandolier);

    /// <summary>Carries a long rifle and wears a red cape.</summary>
    public static UnitModel Sniper(Region region) => Armed(region, nameof(Sniper), 1.75f, Rifle, Cape);

    private static UnitModel Armed(
        Region region, string role, float barrel, Action<MeshBuilder> gun, Action<MeshBuilder> kit)
    {
        (Color Cloth, Action<MeshBuilder> Hat) uniform = region switch
        {
            Region.Canyon => (Cocoa, SheriffsHat),
            Region.Harbour => (Navy, PoliceCap),
            Region.Fort => (Charcoal, SoldiersHelmet),
            _ => throw new ArgumentOutOfRangeException(nameof(region), region, "Nobody guards this region."),
        };
        return new Creature(Enlarged(Torso), $"{region}{role}")
            .Legs(Hip * Size, Enlarged(m => Leg(m, uniform.Cloth)))
            .With(AddGun)
            .Moving(Gaits.Gunner, 0.8f, 2.7f);

        void Torso(MeshBuilder m)
        {
            Coat(m, uniform.Cloth, Ink);
            Face(m);
            m.Panel(Vector3.Zero, new(0.3f, 0.3f, 1f), 0.24f, 0.07f, Ink, coat: 2).Turn(0f, 0f, 24f).At(0.15f, 1.57f, 0.36f).MirrorX();
            m.Spindle(new(-0.44f, 1.1f, -0.05f), new(0.5f, 0.9f, 0.6f), 0.17f, uniform.Cloth, widestAt: 0.2f);
            m.Blob(0.42f, 0.3f, 0.44f, Red, 5, 3).At(0.44f, 1.08f, 0f).MirrorX();
            uniform.Hat(m);
            kit(m);
        }

        void AddGun(SceneObject torso)
        {
            var weapon = torso.AddPart("Gun", ModelParts.Shared($"{role}.Gun", Enlarged(gun)), Grip * Size);
            weapon.Transform.LocalEuler = new Vector3(-Elevation, 0f, 0f);
            weapon.AddChild(Muzzle, Vector3.Forward * (barrel * Size));
        }
    }

    private static Action<MeshBuilder> Enlarged(Action<MeshBuilder> model) => m => m.Group(model).Scale(Size);

    private static void SheriffsHat(MeshBuilder m)
    {
        Hat(m.Banded(8, new(0.68f, 0.06f), (0.36f, 0.02f, Ink), (0.34f, 0.2f, Red), (0.28f, 0.46f, Charcoal), (0f, 0.45f, Charcoal))
            .Deform(point => point with { Y = point.Y + point.X * point.X * 0.3f }));
        Hat(m.Star(Vector3.Up * 0.48f, Vector3.Up, 0.24f, Gold));
    }

    private static void PoliceCap(MeshBuilder m)
    {
        Hat(m.Banded(8, new(0.41f, 0f), (0.41f, 0.18f, Red), (0.54f, 0.28f, Navy), (0f, 0.36f, Navy)));
        Hat(m.Block(0.58f, 0.05f, 0.3f, Ink).At(0f, 0.02f, 0.46f));
        Hat(m.Banded(6, new(0.2f, 0.32f), (0.16f, 0.52f, Red), (0f, 0.57f, Coral)));
    }

    private static void SoldiersHelmet(MeshBuilder m) => Helmet(m, Red, Ink);

    private static void Bandolier(MeshBuilder m) =>
        m.Lathe([new(0.5f, -0.08f), new(0.5f, 0.08f)], Red, 6).Turn(0f, 0f, 25f).At(0f, 0.8f, 0f);

    private static void Cape(MeshBuilder m) =>
        m.Block(1.15f, 0.95f, 0.1f, Red).Taper(0.55f, 1f).Gradient(Crimson, Red).Turn(28f, 0f, 0f).At(0f, 0.32f, -0.8f);

    private static void Blunderbuss(MeshBuilder m)
    {
        m.Banded(6, new(0f, -0.5f), (0.22f, -0.42f, Ink), (0.24f, 0.3f, Charcoal), (0.17f, 0.36f, Gold), (0.19f, 0.9f, Steel),
            (0.38f, 1.25f, Red), (0.28f, 1.25f, Gold), (0f, 1f, Ink)).Turn(90f, 0f, 0f);
    }

    private static void Rifle(MeshBuilder m)
    {
        m.Box(0.22f, 0.3f, 1.05f, Bark).At(0f, -0.04f, 0.05f);
        m.Banded(5, new(0.11f, 0.5f), (0.1f, 1.45f, Ink), (0.18f, 1.48f, Red), (0.18f, 1.75f, Red), (0f, 1.72f, Ink)).Turn(90f, 0f, 0f);
        m.Banded(5, new(0f, 0f), (0.1f, 0f, Ink), (0.15f, 0.58f, Steel), (0f, 0.6f, Cyan)).Turn(90f, 0f, 0f).At(0f, 0.24f, 0.1f);
    }
}
