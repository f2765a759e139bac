/*
 * Checks that the shapes MeshBuilder makes have the right winding, normals and volume. Solids are
 * looked up by name, so that a theory row can stay a plain string and number, and are then
 * measured by summing signed tetrahedra. Flat shapes enclose no volume, so only their normals are
 * checked.
 */
namespace Mirvo.Engine.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Vector2[] LShape = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Expected volumes follow from the sizes: the L has area 3 and depth 2, giving 6, and the
    /// prism is half of 2 * 1 * 3. Round shapes use many segments to come within the tolerance of
    /// the exact figure, such as π * 3 / 3 for the cone.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["box"] = model => model.Box(1, 2, 3, Color.Red),
        ["bevelled"] = model => model.BevelledBox(1, 2, 3, 0.01f, Color.Red),
        ["mirrored"] = model => model.Box(1, 1, 1, Color.Red).At(2, 0, 0).MirrorX(),
        ["prism"] = model => model.Prism(2, 1, 3, Color.Red),
        ["concave"] = model => model.Extrude(LShape, 2, Color.Red),
        ["sphere"] = model => model.Sphere(1, Color.Red, 64, 32).Smooth(),
        ["cone"] = model => model.Cone(1, 3, Color.Red, 64),
        ["torus"] = model => model.Torus(1, 0.25f, Color.Red, 64, 64),
    };

    /// <summary>The signed volume is only right when the surface is closed and every face looks outward.</summary>
    [Theory]
    [InlineData("box", 6f)]
    [InlineData("bevelled", 6f)]
    [InlineData("mirrored", 2f)]
    [InlineData("prism", 3f)]
    [InlineData("concave", 6f)]
    [InlineData("sphere", 4.189f)]
    [InlineData("cone", 3.142f)]
    [InlineData("torus", 1.234f)]
    public void Solids_are_closed_and_face_outward(string solid, float expectedVolume)
    {
        var mesh = MeshBuilder.Build(model =>
        {
            Solids[solid](model);
            // Moves the whole solid off the origin. A closed surface keeps its volume wherever it
            // stands, but a missing or flipped face near the origin could add almost nothing and
            // go unseen.
            model.All.At(1, 2, 3);
        });

        float volume = 0f;
        foreach (int[] triangle in mesh.Indices.ToArray().Chunk(3))
        {
            Vector3 a = mesh.Positions[triangle[0]], b = mesh.Positions[triangle[1]], c = mesh.Positions[triangle[2]];
            // Each triangle spans a tetrahedron with the origin, negative when it faces the
            // origin, so the parts outside the solid cancel out.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6f;
            // The stored normal must agree with the winding; a triangle without area fails too, as
            // its cross product is zero.
            Assert.True(Vector3.Dot(mesh.Normals[triangle[0]], Vector3.Cross(b - a, c - a)) > 0f);
        }
        Assert.Equal(expectedVolume, volume, 0.03f);
    }

    [Fact]
    public void Flat_shapes_face_up()
    {
        var mesh = MeshBuilder.Build(model =>
        {
            model.Plate(1, 1, Color.Red);
            model.Disc(2, Color.Red);
            model.Disc(2, Color.Red, holeRadius: 1);
            model.Patch(LShape, Color.Red);
            model.Strip([new(0, 0), new(0, 5), new(4, 9)], 1, Color.Red);
        });
        Assert.All(mesh.Normals.ToArray(), normal => Assert.Equal(1f, normal.Y, 4));
    }
}
