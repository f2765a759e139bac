namespace Mirvo.Engine;

/// <summary>The bones, as indices into a renderer's array, that one vertex follows. The second takes the given share.</summary>
public readonly record struct BoneWeight(int Bone, int SecondBone = 0, float SecondShare = 0f);

/// <summary>How far each vertex moves at the shape's full weight.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets);

/// <summary>A mesh with what deforms it: the bones its vertices follow, and named blend shapes.</summary>
public sealed class Skin(Mesh mesh) : DataAsset
{
    private readonly List<BlendShape> blendShapes = [];

    public Mesh Mesh { get; } = mesh;

    public IReadOnlyList<BlendShape> BlendShapes => blendShapes;

    /// <summary>For each bone, from the mesh's space to the bone's as it stood when bound.</summary>
    internal Matrix4x4[] BindPoses { get; private set; } = [];

    internal BoneWeight[] Weights { get; private set; } = [];

    /// <param name="joints">Where each bone stands in the mesh's space, unturned and unscaled.</param>
    /// <param name="weightAt">The bones that the vertex at a position follows.</param>
    public Skin Bind(Vector3[] joints, Func<Vector3, BoneWeight> weightAt)
    {
        BindPoses = [.. joints.Select(joint => Matrix4x4.CreateTranslation(-joint))];
        Weights = [.. Mesh.Positions.ToArray().Select(weightAt)];
        return this;
    }

    /// <param name="offsetAt">How far the vertex at a position moves at full weight.</param>
    public Skin Shape(string name, Func<Vector3, Vector3> offsetAt)
    {
        blendShapes.Add(new BlendShape(name, [.. Mesh.Positions.ToArray().Select(offsetAt)]));
        return this;
    }
}
