/*
 * Builds a character, a manure pile and a tractor whose meshes have named blend shapes, each under
 * an object with its own edit component. Dial connects a slider to one of them: a change is
 * rounded, written to the component's field and then applied by Validate. Shape functions return
 * an offset for each vertex, not its new position. The meshes are built before their dials,
 * because setting a dial's initial value already goes through that path.
 */
using Character_Edit;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>Sliders in place of an editor: each writes a field of a blend-shape setter and has it validate.</summary>
public static class ShapesSample
{
    /// <summary>
    /// Puts the character and the tractor at equal distances on either side of the manure pile.
    /// </summary>
    private const float Spacing = 5.2f;

    public static void Build()
    {
        Stage.Light(14f);
        Stage.Ground();
        Stage.Camera(distance: 14.5f, pitch: 22f, focus: new Vector3(0f, 0.2f, 0f));
        var hud = Stage.Hud("Shapes", "Drag the sliders to reshape the meshes.");

        var character = Stage.Spot("Character", new Vector3(-Spacing, 0f, 0f), yaw: -14f).Add<CharacterEdit>();
        BuildCharacter(character.SceneObject);
        var sliders = Sliders(hud, -410f, rows: 3);
        Dial(sliders, "Smile", character, 70, value => character.CharacterSmileSlider = value);
        Dial(sliders, "Frown", character, 0, value => character.CharacterFrownSlider = value);
        Dial(sliders, "Size", character, 20, value => character.CharacterSizeSlider = value);

        var manure = Stage.Spot("Manure", Vector3.Zero).Add<ManureEdit>();
        Stage.Prop("Yard", Vector3.Zero, m => m.Cylinder(1.9f, 0.08f, Palette.Straw, 14), manure.Transform);
        // The offset is added to the vertex, so at full weight the pile is 2.3 times as wide and 4
        // times as high.
        Part(manure.SceneObject, "Pile", Pile, skin => skin.Shape("Manure", at => at * new Vector3(1.3f, 3f, 1.3f)));
        Dial(Sliders(hud, 0f, rows: 1), "Manure", manure, 40, value => manure.ManureSlider = value);

        var tractor = Stage.Spot("Tractor", new Vector3(Spacing, 0f, 0f), yaw: -115f).Add<TractorEdit>();
        BuildTractor(tractor.SceneObject);
        Dial(Sliders(hud, 410f, rows: 1), "Dirt", tractor, 30, value => tractor.DirtSlider = value);
    }

    /// <summary>
    /// The shapes function receives the fresh skin and returns the one to use, so a single part can
    /// chain several shapes.
    /// </summary>
    private static void Part(
        SceneObject parent, string name, Action<MeshBuilder> model, Func<Skin, Skin> shapes, Vector3 at = default) =>
        parent.AddChild(name, at).Add(new SkinnedMeshRenderer { skin = shapes(new Skin(MeshBuilder.Build(model))) });

    private static void BuildCharacter(SceneObject character)
    {
        // Half the body's depth of 1.44, which puts the eyes and the mouth on its front face.
        const float Front = -0.72f;
        Part(character, "Body", Body, skin => skin.Shape("Size", Grow));
        // The mouth shares the body's origin and its Grow function, so it stays on the face as the
        // body swells.
        Part(character, "Mouth", Mouth,
            skin => skin.Shape("Size", Grow).Shape("Smile", at => Curl(at)).Shape("Frown", at => -Curl(at)));

        static Vector3 Grow(Vector3 at) => at * new Vector3(0.5f, 0.3f, 0.3f);

        // Bends the mouth by distance from the middle: the offset is -0.14 at X = 0 and about 0.16
        // at X = 0.45, so the corners rise and the centre sinks. Frown uses the negative.
        static Vector3 Curl(Vector3 at) => Vector3.Up * (at.X * at.X * 1.5f - 0.14f);

        static void Body(MeshBuilder m)
        {
            m.BevelledBox(1.8f, 2.1f, 1.44f, 0.25f, Palette.Violet).At(0f, 1.05f, 0f);
            m.Sphere(0.26f, Palette.White).Scale(1f, 1f, 0.4f).At(0.38f, 1.48f, Front).MirrorX();
            // Set 0.09 further forward so that the pupil, though smaller, stands out from the
            // white.
            m.Sphere(0.12f, Palette.Ink).Scale(1f, 1f, 0.4f).At(0.36f, 1.46f, Front - 0.09f).MirrorX();
            m.Rod(new(0f, 2f, 0f), new(0f, 2.55f, 0f), 0.05f, Palette.Ink);
            m.Sphere(0.16f, Palette.Gold).At(0f, 2.6f, 0f);
        }

        // Ten touching boxes span -0.5 to 0.5. A single long box would have vertices only at its
        // ends and could not curve.
        static void Mouth(MeshBuilder m) =>
            m.Box(0.1f, 0.13f, 0.08f, Palette.Ink).At(-0.45f, 0.7f, Front).Row(10, Vector3.Right * 0.1f);
    }

    private static void Pile(MeshBuilder m)
    {
        m.Dome(0.6f, Palette.Cocoa, 9).Scale(1f, 0.8f, 1f).Roughen(0.04f).Mottle(0.1f);
        m.Dome(0.3f, Palette.Bark, 7).Scale(1f, 0.7f, 1f).At(0.42f, 0f, -0.15f).Ring(3).Mottle(0.1f);
    }

    /// <summary>Each clod is modelled as a speck, and its shape swells it.</summary>
    private static void BuildTractor(SceneObject tractor)
    {
        const float Speck = 0.02f;
        UnitModels.Of(Kind.Tractor).Build(tractor.AddChild("Model"));
        var mud = tractor.AddChild("Mud");
        // The fixed seed gives the same clods on every run. An extra draw inside the loop would
        // shift all those after it.
        var chance = new RandomSource(3);
        for (int i = 0; i < 22; i++)
        {
            // Even clods go on one side and odd ones on the other, eleven each.
            var place = new Vector3(i % 2 == 0 ? -1.25f : 1.25f, chance.Range(0.1f, 1.2f), chance.Range(-1.3f, 1.4f));
            // Dividing by the speck's radius makes the offset a true size: a vertex 0.02 from the
            // centre moves 0.25 to 0.42 outwards, or 0.6 of that along X, which keeps the clods
            // flat against the side.
            var swelling = new Vector3(0.6f, 1f, 1f) * chance.Range(0.25f, 0.42f) / Speck;
            Part(mud, "Clod", m => m.Sphere(Speck, Palette.Cocoa, 6, 4), skin => skin.Shape("Dirt", at => at * swelling), place);
        }
    }

    /// <summary>
    /// The height grows with the rows: 96 for one and 188 for three.
    /// </summary>
    private static UIRect Sliders(UIRect hud, float x, int rows) =>
        hud.Panel().Pin(Anchor.Bottom, x, 24, 390, 50f + rows * 46f).Column(6f).Stretch(16, 12, 16, 18);

    private static void Dial(UIRect column, string caption, BlendShapeEdit edit, int initial, Action<int> write)
    {
        var row = column.AddChild(caption).Sized(340, 40);
        row.Text(caption, alignment: TextAlignment.Left).Pin(Anchor.Left, 0, 0, 90, 40);
        var slider = row.Slider(UIPalette.Blue, 230f).At(Anchor.Right, -8).Named($"{caption} slider");
        // The range has to be widened first for an initial value such as 70 to lie within it.
        slider.maxValue = 100f;
        slider.OnValueChanged.Bind(value =>
        {
            // The field must be written before Validate, which applies what the component holds at
            // that moment.
            write(Maths.RoundToInt(value));
            edit.Validate();
        });
        // Set after the handler is bound, so the starting value reaches the mesh as well as the
        // slider.
        slider.Value = initial;
    }
}
