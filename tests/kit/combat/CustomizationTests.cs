/*
 * Checks that hair meshes are attached to a character's skeleton, replaced within their category
 * and removed with the bones they brought along. Hair builds a customization from a template and a
 * list of bone names, Character builds a small Hips/Head skeleton, and Worn reads back the one
 * mesh in the scene. The customizer test steps through a group on top of the same pieces.
 */
using MirvoKit.CharacterCustomization;
using MirvoKit.Tests.Characters;

namespace MirvoKit.Tests.Combat;

public sealed class CustomizationTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_mesh_is_bound_to_the_skeleton_and_to_its_own_chains_which_leave_with_it()
    {
        var character = Character(Hair("Short", "Head"), Hair("Second base"));
        host.ExpectLogged(
            "Failed to add the base customization \"Second base\". Only one customization of the same category (Hair)");
        var plaits = Hair("Plaits", "Head", "Left tip", "Tail", "Right");
        plaits.customizationTemplate!.AddChild("Left").AddChild("Left tip");
        plaits.customizationTemplate.AddChild("Right");
        // The entries pair up with the template's chains in order: Left goes under Head, Right
        // under Hips with an offset of one to the right.
        plaits.extraBonesData =
            new(true, [new("Head", Vector3.Left, Quaternion.Identity), new("Hips", Vector3.Right, Quaternion.Identity)]);

        var bones = character.ApplyMeshCustomization(plaits)!.Require<SkinnedMeshRenderer>().bones;
        host.ExpectLogged("The bone \"Tail\" required by customization \"Plaits\" was not found");
        // Tail is dropped and not left as a gap, so four names give three bones and Right sits at
        // index 2.
        Assert.Equal(["Actor/Hips/Head", "Actor/Hips/Head/Left/Left tip", "Actor/Hips/Right"], bones.Select(bone => bone.Path));
        Assert.Equal((Vector3.Right, "Plaits"), (bones[2].LocalPosition, Worn()));
        Assert.Null(character.ApplyMeshCustomization(plaits));

        character.RemoveMeshCustomization("Hair", applyDefaultIfFound: true);
        // Only the bones that came with the plaits are destroyed; bones[0] is the character's own
        // Head.
        Assert.Equal(("Short", true, true), (Worn(), bones[1].IsDestroyed, bones[2].IsDestroyed));
    }

    [Fact]
    public void The_customizer_wraps_round_in_both_directions()
    {
        var customizer = new SceneObject("Customizer").Add(new CharacterCustomizer
        {
            character = Character(),
            meshGroups =
                [new() { group = new() { customizations = [Hair("A"), Hair("B"), Hair("C")] } }, new() { group = new() }],
        });
        host.Step();
        // Group 1 is empty, so this call must do nothing rather than fail on the wrap.
        customizer.ApplyNextMeshCustomizationInGroup(1);
        customizer.ApplyPreviousMeshCustomizationInGroup(0);
        Assert.Equal("C", Worn());
        customizer.ApplyNextMeshCustomizationInGroup(0);
        Assert.Equal("A", Worn());
    }

    /// <summary>
    /// Single also fails when an old mesh is left beside the new one.
    /// </summary>
    private static string Worn() => Assert.Single(Scenes.FindAll<SkinnedMeshRenderer>()).Name;

    private static MeshCustomization Hair(string name, params string[] bones) => new()
    {
        Name = name,
        category = "Hair",
        rootBoneName = "Hips",
        boneNames = bones,
        customizationTemplate = new Template(name, root => root.Add<SkinnedMeshRenderer>()),
    };

    /// <summary>
    /// Head is created under Hips, and going back to its parent yields Hips as the root bone.
    /// </summary>
    private static CustomizableCharacter Character(params MeshCustomization[] bases) => Cast.Spawn(root =>
        root.Add(new CustomizableCharacter
        {
            rootBone = root.AddChild("Hips").AddChild("Head").Transform.Parent!,
            baseMeshCustomizattions = bases,
        }));
}
