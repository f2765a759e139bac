/*
 * Turns small modelling routines into customizations and templates, under names handed to
 * Assets.Define. Clothes go through OnBody, whose weights bend with trunk and arms, and head
 * pieces through OnHead, which ties them to one bone; both end in Skinned. Cape and Plait are put
 * together separately, as the one is cloth and the other brings a bone. Skinned meshes are
 * modelled in the pose of Mannequin.Joints, so moving a joint there means checking the shapes
 * here.
 */
using System.Runtime.CompilerServices;
using MirvoKit.CharacterCustomization;
using static Saucer.Content.Palette;

namespace Saucer.Samples;

/// <summary>The meshes that the mannequin can be dressed in. Those for the head are modelled about its middle.</summary>
internal static class Outfits
{
    /// <summary>
    /// These four are mesh categories and equipment slots at once: WardrobeItems copies them into
    /// its equipment, and WardrobeSample makes a slot for each.
    /// </summary>
    public const string Hat = nameof(Hat);
    public const string Body = nameof(Body);
    public const string Back = nameof(Back);
    /// <summary>
    /// The slot's name, unlike Mannequin.Hand, which names the bone that a held thing hangs from.
    /// </summary>
    public const string Hand = nameof(Hand);

    /// <summary>
    /// Hair and Face have no equipment slot; only the look buttons change them.
    /// </summary>
    private const string Hair = nameof(Hair);
    private const string Face = nameof(Face);

    private static readonly Vector3 HeadCenter = Vector3.Up * 2.1f;
    private static readonly Color Complexion = Saucer.Content.Palette.Skin;

    public static MeshCustomization Vest => OnBody(m => Top(m, Teal, sleeves: Complexion, belt: Cocoa));

    public static MeshCustomization Armour => OnBody(m =>
    {
        Top(m, Silver, sleeves: Steel, belt: Red);
        m.Dome(0.25f, Gold, 8).At(0.46f, 1.5f, 0f).MirrorX();
        m.Sphere(0.13f, Red, 4, 2).At(0f, 1.32f, 0.36f);
        // The skirt's upper edge repeats the 0.41 radius of the trunk made by Top. It lies at or
        // below 0.85, where BodyWeight gives everything to the hips, so it stays stiff.
        m.Lathe([new(0.5f, 0.6f), new(0.41f, 0.85f)], Steel, 10);
    });

    public static MeshCustomization Robe => OnBody(m =>
    {
        Top(m, Violet, sleeves: Violet, belt: Yellow);
        m.Lathe([new(0.6f, 0.2f), new(0.41f, 0.85f)], Violet, 10);
        m.Torus(0.6f, 0.05f, Yellow, 10).At(0f, 0.2f, 0f);
    });

    /// <summary>
    /// The skeleton has no leg bones, so both legs follow the hips rigidly. No item in the bag has
    /// this category, so equipping one does not replace the trousers.
    /// </summary>
    public static MeshCustomization Trousers => Skinned("Legs", _ => new BoneWeight(Mannequin.Hips), m =>
    {
        m.Cone(0.15f, 0.7f, Navy, 8, 0.2f).At(0.19f, 0.15f, 0f).MirrorX();
        m.BevelledBox(0.3f, 0.2f, 0.48f, 0.07f, Cocoa).At(0.19f, 0.1f, 0.06f).MirrorX();
    });

    public static MeshCustomization Cap => OnHead(Hat, m =>
    {
        m.Dome(0.53f, Red).At(0f, 0.2f, 0f);
        m.BevelledBox(0.6f, 0.06f, 0.4f, 0.02f, Crimson).At(0f, 0.23f, 0.58f);
    });

    public static MeshCustomization Crown => OnHead(Hat, m =>
    {
        m.Cylinder(0.42f, 0.22f, Gold, 12).At(0f, 0.36f, 0f);
        // At comes before Ring: the spike is first moved 0.31 off the axis, and then repeated
        // around it.
        m.Cone(0.12f, 0.26f, Gold, 4).At(0f, 0.57f, 0.31f).Ring(6);
        m.Sphere(0.07f, Red, 6, 4).At(0f, 0.47f, 0.42f).Ring(6);
    });

    public static MeshCustomization WizardHat => OnHead(Hat, m =>
    {
        m.Cone(0.82f, 0.08f, Violet.Darker(0.2f), 14, 0.5f).At(0f, 0.26f, 0f);
        m.Cone(0.52f, 0.8f, Violet, 12).At(0f, 0.32f, 0f);
        m.Torus(0.48f, 0.05f, Yellow).At(0f, 0.39f, 0f);
    });

    public static MeshCustomization Cape => Assets.Define(() => new MeshCustomization
    {
        category = Back,
        customizationTemplate = new Template(nameof(Cape), root =>
        {
            // The upper edge sits at the collar, which Top narrows to a radius of 0.28 at height
            // 1.66. A cloth 1.5 long then ends about 0.16 above the root when it hangs straight.
            root.Transform.LocalPosition = new Vector3(0f, 1.66f, -0.3f);
            root.Add(new Cloth
            {
                Enabled = false,
                size = new(1.15f, 1.5f),
                columns = 7,
                pull = new(2f, -9f, 3f),
                material = new Material { doubleSided = true },
                color = Red,
            });
        }),
    });

    /// <summary>
    /// Names are given outright here, since the caller's name would be Haircuts for each entry.
    /// Bald has a category but no template, so choosing it shows no hair.
    /// </summary>
    public static MeshCustomizationGroup Haircuts => Assets.Define(() => new MeshCustomizationGroup
    {
        customizations =
        [
            OnHead(Hair, m => Scalp(m, Bark), "Short"),
            Plait,
            OnHead(Hair, Curls, "Curls"),
            Assets.Define(() => new MeshCustomization { category = Hair }, "Bald"),
        ],
    });

    public static MeshCustomizationGroup Faces => Assets.Define(() => new MeshCustomizationGroup
    {
        customizations =
        [
            OnHead(Face, m => Features(m), "Plain"),
            OnHead(Face, m => Features(m, Beard), "Beard"),
            OnHead(Face, m => Features(m, Glasses), "Glasses"),
        ],
    });

    public static Template Sword => Assets.Define(() => Held(nameof(Sword), m =>
    {
        m.Cylinder(0.045f, 0.35f, Bark).At(0f, -0.2f, 0f);
        // The scale stretches the 0.1 deep box to 0.45, which makes the crossguard. It overlaps
        // both the handle, which ends at 0.15, and the blade, which starts at 0.2.
        m.BevelledBox(0.1f, 0.08f, 0.1f, 0.02f, Gold).Scale(1f, 1f, 4.5f).At(0f, 0.18f, 0f);
        m.Lathe([new(0.1f, 0.2f), new(0.12f, 1f), new(0f, 1.25f)], Silver, 4);
    }));

    public static Template Staff => Assets.Define(() => Held(nameof(Staff), m =>
    {
        m.Cylinder(0.045f, 1.9f, Bark).At(0f, -0.85f, 0f);
        m.Sphere(0.2f, Cyan, 5, 3).At(0f, 1.2f, 0f);
    }));

    /// <summary>Brings a bone of its own, which swings below the head.</summary>
    private static MeshCustomization Plait => Assets.Define(() =>
    {
        // Measured from the middle of the head; adding HeadCenter gives the place in the figure's
        // own space.
        var knot = new Vector3(0.42f, 0.1f, -0.2f);
        var mesh = MeshBuilder.Build(m => m.Group(_ =>
        {
            Scalp(m, Orange);
            m.Sphere(0.14f, Orange).At(knot + new Vector3(0.06f, -0.08f, 0f)).Row(3, new Vector3(0.05f, -0.17f, 0.05f));
        }).At(HeadCenter));
        // Bound to two bones only, so 0 is Head and 1 is Plait here, in the order of boneNames
        // below, not of the mannequin's table. Past 0.35 to the side, the plait's share grows from
        // 0 at height 2.05 to 1 at 1.75; height 1.9 gives half.
        var skin = new Mirvo.Engine.Skin(mesh).Bind(
            [Mannequin.Joints[Mannequin.Head], HeadCenter + knot],
            point => new BoneWeight(0, 1, point.X > 0.35f ? Maths.InverseLerp(2.05f, 1.75f, point.Y) : 0f));
        // The extra bone's offset is local to Head: 2.1 + 0.1 - 1.7 puts it 0.5 above that joint,
        // matching the place it was bound at.
        return new MeshCustomization
        {
            category = Hair,
            rootBoneName = "Hips",
            boneNames = ["Head", "Plait"],
            extraBonesData = new(true, [new("Head", HeadCenter + knot - Mannequin.Joints[Mannequin.Head], Quaternion.Identity)]),
            customizationTemplate = new Template(nameof(Plait), root =>
            {
                root.Add(new SkinnedMeshRenderer { skin = skin });
                // The clip finds its target by name, so the child made on the next line has to be
                // called Plait, as in boneNames.
                var swing = AnimatorController.Playing(AnimationClip.Loop(1.5f).Swing("Plait", roll: 20f));
                root.AddChild("Knot").Add(new Animator { Controller = swing }).SceneObject.AddChild("Plait");
            }),
        };
    });

    /// <summary>
    /// Weights hold indexes into Mannequin's table, so boneNames and the joints given to Bind must
    /// both come from it in the same order.
    /// </summary>
    private static MeshCustomization Skinned(
        string category, Func<Vector3, BoneWeight> weight, Action<MeshBuilder> model, [CallerMemberName] string name = "")
    {
        return Assets.Define(
            () => new MeshCustomization
            {
                category = category,
                rootBoneName = "Hips",
                boneNames = Mannequin.BoneNames,
                customizationTemplate = new Template(name, Build),
            },
            name);

        void Build(SceneObject root) =>
            root.Add<SkinnedMeshRenderer>().skin = new Mirvo.Engine.Skin(MeshBuilder.Build(model)).Bind(Mannequin.Joints, weight);
    }

    /// <summary>
    /// The name is passed on explicitly; left out, Skinned would receive OnBody as the caller's
    /// name for every garment.
    /// </summary>
    private static MeshCustomization OnBody(Action<MeshBuilder> model, [CallerMemberName] string name = "") =>
        Skinned(Body, Mannequin.BodyWeight, model, name);

    /// <summary>
    /// The model is made around the origin and lifted by HeadCenter as one group, so head pieces
    /// share the same coordinates.
    /// </summary>
    private static MeshCustomization OnHead(string category, Action<MeshBuilder> model, [CallerMemberName] string name = "") =>
        Skinned(category, _ => new BoneWeight(Mannequin.Head), m => m.Group(model).At(HeadCenter), name);

    /// <summary>The model stands along y with its grip at the origin; the hand holds it along z.</summary>
    private static Template Held(string name, Action<MeshBuilder> model) =>
        new(() => Stage.Prop(name, Vector3.Zero, m => m.Group(model).Turn(90f, 0f, 0f)));

    private static void Top(MeshBuilder m, Color cloth, Color sleeves, Color belt)
    {
        m.Lathe(
            [new(0f, 0.75f), new(0.41f, 0.75f), new(0.38f, 1.1f), new(0.39f, 1.45f), new(0.28f, 1.66f), new(0f, 1.72f)],
            cloth, 10);
        m.Cylinder(0.42f, 0.12f, belt, 10).At(0f, 0.84f, 0f);
        // Seven rings run from 0.28 to 1.06 along y and are then laid along x. Those at 0.67 and
        // 0.80 fall within the elbow's blend, which lets the sleeve bend; a tube with ends only
        // could not.
        m.Lathe([.. Enumerable.Range(0, 7).Select(i => new Vector2(0.15f - i * 0.006f, 0.28f + i * 0.13f))], sleeves)
            .Turn(0f, 0f, -90f).At(0f, Mannequin.ShoulderHeight, 0f).MirrorX();
        // The ball reaches from 0.98 to 1.28 and so covers the sleeve's open end at 1.06.
        m.Sphere(0.15f, Complexion).At(1.13f, Mannequin.ShoulderHeight, 0f).MirrorX();
    }

    /// <summary>
    /// Slightly larger than the head's 0.46, and tipped backwards so that the face stays clear.
    /// </summary>
    private static void Scalp(MeshBuilder m, Color color) => m.Dome(0.49f, color, 12, 4).Turn(-28f, 0f, 0f).At(0f, 0.02f, 0f);

    private static void Curls(MeshBuilder m)
    {
        Scalp(m, Ink);
        // The tilt follows Ring, so the whole circle leans: its front rises to the forehead and
        // its back drops to the neck.
        m.Sphere(0.16f, Ink).At(0f, 0f, 0.44f).Ring(11).Turn(-32f, 0f, 0f).At(0f, 0.06f, 0f);
    }

    private static void Beard(MeshBuilder m) => m.Cone(0.3f, 0.55f, White).Turn(165f, 0f, 0f).At(0f, -0.24f, 0.24f);

    private static void Glasses(MeshBuilder m) => m.Torus(0.13f, 0.025f, Ink).Turn(90f, 0f, 0f).At(0.17f, 0f, 0.46f).MirrorX();

    /// <summary>
    /// Draws the face that all three variants share, then lets extra add to it in the same
    /// head-centred space.
    /// </summary>
    private static void Features(MeshBuilder m, Action<MeshBuilder>? extra = null)
    {
        m.Sphere(0.46f, Complexion, 14, 9);
        m.Sphere(0.06f, Ink).At(0.17f, 0f, 0.41f).MirrorX();
        m.Sphere(0.07f, Coral.Lighter(0.4f)).At(0f, -0.09f, 0.45f);
        m.Sphere(0.05f, Crimson).Scale(2f, 0.8f, 1f).At(0f, -0.23f, 0.37f);
        extra?.Invoke(m);
    }
}
