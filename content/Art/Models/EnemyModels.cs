/*
 * Builds the armed enemies for each region. Guard and Sniper choose the gun, its length and the
 * extra kit, and Armed adds the region's uniform, assembles the Creature and hangs the gun on the
 * torso as a part of its own. Gaits.Gunner moves that part by the name "Gun", so the two must
 * agree. Shapes are modelled at the size of ordinary people and enlarged at the end, so any joint
 * position has to be multiplied by Size as well.
 */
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

    /// <summary>
    /// Degrees by which the barrel is raised. It is negated where it is used, because a positive
    /// turn about X tips the barrel down.
    /// </summary>
    private const float Elevation = 42f;

    /// <summary>
    /// Where the gun hangs, before enlarging: times 1.25 it becomes (0.825, 1.25, 0.15).
    /// </summary>
    private static readonly Vector3 Grip = new(0.66f, 1f, 0.12f);

    /// <summary>Carries a fat blunderbuss.</summary>
    public static UnitModel Guard(Region region) => Armed(region, nameof(Guard), 1.35f, Blunderbuss, Bandolier);

    /// <summary>Carries a long rifle and wears a red cape.</summary>
    public static UnitModel Sniper(Region region) => Armed(region, nameof(Sniper), 1.85f, Rifle, Cape);

    /// <summary>
    /// The barrel length must match the far end of the gun model, 1.35 or 1.85, or the muzzle child
    /// leaves the tip. A region without a uniform throws.
    /// </summary>
    private static UnitModel Armed(Region region, string role, float barrel, Action<MeshBuilder> gun, Action<MeshBuilder> kit)
    {
        (Color Shirt, Color Trousers, Action<MeshBuilder> Hat) uniform = region switch
        {
            Region.Canyon => (White, Navy, SheriffsHat),
            Region.Harbour => (Blue, Navy, PoliceCap),
            Region.Fort => (Slate, Charcoal, SoldiersHelmet),
            _ => throw new ArgumentOutOfRangeException(nameof(region), region, "Nobody guards this region."),
        };
        // The name is given outright, as in "CanyonGuard"; the default would be "Armed" for every
        // enemy, and their mesh names would clash.
        return new Creature(Enlarged(Torso), $"{region}{role}")
            .Legs(Hip * Size, Enlarged(m => Leg(m, uniform.Trousers)))
            .With(AddGun)
            .Moving(Gaits.Gunner, 0.8f, 2.7f);

        void Torso(MeshBuilder m)
        {
            Coat(m, uniform.Shirt, Ink);
            Face(m);
            OnNeck(m.Panel(Vector3.Zero, new(0.3f, 0.3f, 1f), 0.26f, 0.08f, Ink, coat: 2).Turn(0f, 0f, 24f)
                .At(0.16f, 0.12f, 0.38f).MirrorX());
            // The left arm belongs to the torso mesh and does not swing by itself, as the gunner's
            // gait moves no arms.
            m.Banded(4, new(0f, -0.62f), (0.17f, -0.42f, Palette.Skin), (0.16f, 0f, uniform.Shirt)).Turn(0f, 0f, -25f)
                .At(-0.44f, 1.05f, 0f);
            m.Blob(0.46f, 0.32f, 0.48f, Red, 5, 3).At(0.44f, 1.08f, 0f).MirrorX();
            uniform.Hat(m);
            kit(m);
        }

        void AddGun(SceneObject torso)
        {
            // The mesh name leaves out the region because a role carries the same gun everywhere.
            var weapon = torso.AddPart("Gun", ModelParts.Shared($"{role}.Gun", Enlarged(gun)), Grip * Size);
            weapon.Transform.LocalEuler = new Vector3(-Elevation, 0f, 0f);
            weapon.AddChild(Muzzle, Vector3.Forward * (barrel * Size));
        }
    }

    private static Action<MeshBuilder> Enlarged(Action<MeshBuilder> model) => m => m.Group(model).Scale(Size);

    private static void SheriffsHat(MeshBuilder m)
    {
        // The deformation lifts points by 0.4 × x², which curls up the sides of the brim: 0.18 at
        // its edge of 0.68, but only 0.04 at the crown's 0.3.
        Hat(m.Banded(8, new(0.68f, 0.03f), (0.36f, 0.02f, Bark), (0.35f, 0.17f, Red), (0.3f, 0.46f, Bark), (0f, 0.45f, Cocoa))
            .Deform(point => point with { Y = point.Y + point.X * point.X * 0.4f, Z = point.Z * 0.9f }));
        Hat(m.Star(Vector3.Up * 0.48f, Vector3.Up, 0.26f, Yellow));
    }

    private static void PoliceCap(MeshBuilder m)
    {
        Hat(m.Banded(8, new(0.41f, 0f), (0.41f, 0.2f, Red), (0.5f, 0.3f, Navy), (0.42f, 0.35f, Red), (0f, 0.36f, Navy)));
        Hat(m.Extrude([new(-0.36f, 0.2f), new(-0.24f, 0.58f), new(0.24f, 0.58f), new(0.36f, 0.2f)], 0.05f, Ink).WithoutUnderside()
            .At(0f, 0.06f, 0f));
        Hat(m.Star(Vector3.Up * 0.35f, Vector3.Up, 0.26f, Yellow));
    }

    private static void SoldiersHelmet(MeshBuilder m) => Helmet(m, Red, Crimson);

    private static void Bandolier(MeshBuilder m) =>
        m.Lathe([new(0.5f, -0.1f), new(0.5f, 0.1f)], Red, 6).Turn(0f, 0f, 25f).At(0f, 0.8f, 0f);

    private static void Cape(MeshBuilder m) =>
        m.Block(1.15f, 0.95f, 0.1f, Red).Taper(0.55f, 1f).Gradient(Red, Crimson).Turn(28f, 0f, 0f).At(0f, 0.32f, -0.8f);

    /// <summary>
    /// Modelled upright, then turned to lie along forward. The last two rings fold back from 1.35
    /// to 1.1, which hollows the muzzle.
    /// </summary>
    private static void Blunderbuss(MeshBuilder m) => m
        .Banded(6, new(0f, -0.45f), (0.22f, -0.38f, Ink), (0.22f, 0.3f, Charcoal), (0.17f, 0.38f, Gold), (0.18f, 1f, Silver),
            (0.36f, 1.35f, Red), (0.24f, 1.35f, Red), (0f, 1.1f, Ink))
        .Turn(90f, 0f, 0f);

    private static void Rifle(MeshBuilder m)
    {
        m.Box(0.24f, 0.3f, 1f, Charcoal).At(0f, -0.04f, 0.08f);
        m.Banded(5, new(0.12f, 0.5f), (0.11f, 1.5f, Silver), (0.18f, 1.53f, Red), (0.18f, 1.85f, Red), (0.09f, 1.85f, Coral),
            (0f, 1.8f, Ink))
            .Turn(90f, 0f, 0f);
        m.Banded(5, new(0f, 0f), (0.1f, 0f, Ink), (0.14f, 0.55f, Ink), (0f, 0.57f, Coral)).Turn(90f, 0f, 0f).At(0f, 0.23f, 0.1f);
    }
}
