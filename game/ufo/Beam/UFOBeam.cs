/*
 * Builds the beam's mesh from two rings of vertices joined by triangles, and replaces it whenever
 * the lower radius changes or U is pressed. The height is read only at the moment of building.
 */
namespace Saucer.Game;

/// <summary>Builds the cone of the beam, from this object down to world height 0.</summary>
public class UFOBeam : Component
{
    public int segments = 20;
    public float upperRadius = 5f;
    public MirvoFloat lowerRadius = 3f;
    public MeshRenderer meshFilter = null!;

    /// <summary>The vertex colours at the UFO and on the ground.</summary>
    public (Color Upper, Color Lower) colors = (Color.White, Color.White);

    public void GenerateBeam()
    {
        // At least one side, since zero would divide by zero below. The ring has one vertex more
        // than sides because the first and last share a place, at 0 and 360 degrees.
        int sides = Math.Max(1, segments), ring = sides + 1;
        // The mesh is in local space, so world height 0 lies at minus this object's height: at
        // height 8, the lower ring sits at -8.
        float ground = -Transform.Position.Y;
        var positions = new Vector3[2 * ring];
        var tints = new Color[2 * ring];
        List<int> triangles = [];
        for (int j = 0; j <= sides; j++)
        {
            var outward = new Vector2(Maths.Cos(360f * j / sides), Maths.Sin(360f * j / sides));
            (positions[j], tints[j]) = ((outward * upperRadius).OnGround(), colors.Upper);
            (positions[ring + j], tints[ring + j]) = ((outward * lowerRadius.Value).OnGround(ground), colors.Lower);
            // Two triangles fill each side between the rings. Upper vertices are numbered from 0
            // and lower ones from ring, so 20 sides give 42 vertices and 120 indices.
            if (j < sides)
                triangles.AddRange(j, j + 1, ring + j, ring + j, j + 1, ring + j + 1);
        }
        meshFilter.mesh = new Mesh().Set(positions, triangles.AsSpan(), tints);
    }

    protected override void OnEnabled() => lowerRadius.ScriptableVariable?.OnValueChange.AddListener(OnRadiusChange);

    protected override void OnFirstFrame() => GenerateBeam();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.U))
            GenerateBeam();
    }

    protected override void OnDisabled() => lowerRadius.ScriptableVariable?.OnValueChange.RemoveListener(OnRadiusChange);

    private void OnRadiusChange(float radius) => GenerateBeam();
}
