/*
 * Builds a rigged figure from one table of bones. Build turns the table into scene objects, while
 * BoneNames, Joints and the bone numbers let Outfits bind meshes to the same skeleton. A mesh
 * refers to a bone by its place in the table, so the table, the constants and the numbers in
 * BodyWeight must change together.
 */
using MirvoKit.CharacterCustomization;

namespace Saucer.Samples;

/// <summary>
/// The wardrobe's skeleton. It is modelled with its arms straight out, and everything it shows is a customization.
/// </summary>
internal static class Mannequin
{
    public const int Hips = 0;
    public const int Chest = 1;
    public const int Head = 2;
    public const float ShoulderHeight = 1.5f;
    public const string Hand = "HandR";

    /// <summary>
    /// Joints are measured from the root, not from the parent. A parent must stand above its
    /// children, because Build looks it up among the bones already made.
    /// </summary>
    private static readonly (string Name, int Parent, Vector3 Joint)[] Skeleton =
    [
        ("Hips", -1, new(0f, 0.85f, 0f)),
        ("Chest", Hips, new(0f, 1.2f, 0f)),
        ("Head", Chest, new(0f, 1.7f, 0f)),
        ("ArmR", Chest, new(0.4f, ShoulderHeight, 0f)),
        ("ForearmR", 3, new(0.75f, ShoulderHeight, 0f)),
        ("ArmL", Chest, new(-0.4f, ShoulderHeight, 0f)),
        ("ForearmL", 5, new(-0.75f, ShoulderHeight, 0f)),
        (Hand, 4, new(1.14f, ShoulderHeight, 0f)),
    ];

    public static string[] BoneNames => [.. Skeleton.Select(bone => bone.Name)];

    public static Vector3[] Joints => [.. Skeleton.Select(bone => bone.Joint)];

    private static AnimationClip Waving => AnimationClip.Loop(3f)
        .Swing("Chest", roll: 4f, cycles: 2f).Swing("Head", yaw: 12f).Swing("Head", roll: 5f, cycles: 2f, phase: 0.1f)
        .Turn("ArmR", (0f, 0f, 0f, -58f)).Swing("ArmR", roll: 4f, cycles: 2f)
        .Turn("ForearmR", (0f, 0f, -70f, 0f)).Turn(Hand, (0f, -48f, 0f, 0f))
        .Turn("ArmL", (0f, 0f, 0f, 5f)).Turn("ForearmL", (0f, 0f, 0f, -55f)).Swing("ForearmL", roll: 22f, cycles: 4f);

    public static CustomizableCharacter Build(SceneObject root)
    {
        List<SceneObject> bones = [];
        // Subtracting the parent's joint gives the local offset: ForearmR lies 0.75 - 0.4 = 0.35
        // beyond ArmR.
        foreach (var (name, parent, joint) in Skeleton)
            bones.Add(parent < 0 ? root.AddChild(name, joint) : bones[parent].AddChild(name, joint - Skeleton[parent].Joint));

        root.Add(new Animator { Controller = AnimatorController.Playing(Waving) });
        return root.Add(new CustomizableCharacter
        {
            rootBone = bones[Hips].Transform,
            baseMeshCustomizattions = [Outfits.Vest, Outfits.Trousers],
            clothBoneColliders =
                [bones[Hips].Add(new CapsuleCollider { Radius = 0.5f, Height = 1.7f, Center = Vector3.Down * 0.15f })],
        });
    }

    /// <summary>The bones that a point of the trunk or of an arm follows.</summary>
    public static BoneWeight BodyWeight(Vector3 point)
    {
        float outward = MathF.Abs(point.X);
        // Three is ArmR and five is ArmL; each forearm comes right after its arm in the table,
        // hence arm + 1 below.
        int arm = point.X > 0f ? 3 : 5;
        if (point.Y < 1.25f)
            return new BoneWeight(Hips, Chest, Maths.InverseLerp(0.85f, 1.25f, point.Y));

        // Shoulder and elbow blend over ranges of their own: 0.43 outward is half chest and half
        // arm, 0.75 is half arm and half forearm. Between 0.5 and 0.62 the arm has it all, so the
        // switch at 0.6 leaves no seam.
        return outward < 0.6f
            ? new BoneWeight(Chest, arm, Maths.InverseLerp(0.36f, 0.5f, outward))
            : new BoneWeight(arm, arm + 1, Maths.InverseLerp(0.62f, 0.88f, outward));
    }
}
