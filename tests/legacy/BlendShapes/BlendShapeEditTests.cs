/*
 * Checks that validating an edit component pushes its slider value into the matching blend shapes
 * of the renderers below it. Four objects share one skin, and the theory runs the same check for
 * each shape name. The last column tells whether the setter also reaches a grandchild.
 */
using Character_Edit;

namespace MirvoKit.Legacy.Tests;

public sealed class BlendShapeEditTests
{
    [Theory]
    [InlineData("Smile", 0f)]
    [InlineData("Frown", 0f)]
    [InlineData("Size", 0f)]
    [InlineData("Manure", 40f)]
    [InlineData("Dirt", 40f)]
    public void Validating_sets_every_shape_of_the_name_as_far_down_as_the_setter_reaches(
        string shape, float expectedInGrandchild)
    {
        using var host = KitApp.BootEmpty();
        // Index 0 and index 2 carry the same name and index 1 its lower-case form, so duplicates
        // and letter case are both put to the test.
        var skin = new Skin(MeshBuilder.Build(m => m.Box(1f, 1f, 1f, Color.White)))
            .Shape(shape, at => at).Shape(shape.ToLower(), at => at).Shape(shape, at => at);
        var root = new SceneObject("Root");
        var child = root.AddChild("Child");
        var hidden = child.AddChild("Hidden");
        hidden.SetActive(false);
        var meshes = Array.ConvertAll(
            [root, child, child.AddChild("Grandchild"), hidden], o => o.Add(new SkinnedMeshRenderer { skin = skin }));
        var edit = root.Add<BlendShapeEdit>(shape switch
        {
            "Smile" => new CharacterEdit { CharacterSmileSlider = 40 },
            "Frown" => new CharacterEdit { CharacterFrownSlider = 40 },
            "Size" => new CharacterEdit { CharacterSizeSlider = 40 },
            "Manure" => new ManureEdit { ManureSlider = 40 },
            _ => new TractorEdit { DirtSlider = 40 },
        });

        edit.Validate();

        // The order is root, child, grandchild, hidden child: the root's own renderer and the
        // inactive one stay at 0.
        Assert.Equal([0f, 40f, expectedInGrandchild, 0f], meshes.Select(mesh => mesh.GetBlendShapeWeight(0)));
        // Both shapes of the exact name get 40, while the lower-case one between them is left
        // alone.
        Assert.Equal([40f, 0f, 40f], Enumerable.Range(0, 3).Select(meshes[1].GetBlendShapeWeight));
    }
}
