namespace Mirvo.Engine;

/// <summary>
/// Draws a <see cref="Skin"/> bent by bones and blend shapes. The work is only done when the mesh is asked for.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private const float FullWeight = 100f;

    public Skin? skin;

    /// <summary>In the skin's order. Vertices of a missing bone stay with this object.</summary>
    public Transform[] bones = [];

    /// <summary>What the bounds follow; this object when there is none.</summary>
    public Transform? rootBone;

    [Authored] private List<float> blendShapeWeights = [];

    private Mesh? deformed;

    public int BlendShapeCount => skin?.BlendShapes.Count ?? 0;

    public override Mesh? DrawnMesh => skin is null ? null : Deform(skin);

    /// <summary>Roomy enough for limbs and shapes to reach twice as far as the mesh at rest.</summary>
    public override Bounds WorldBounds
    {
        get
        {
            var rest = skin?.Mesh.Bounds ?? default;
            float reach = 2f * (rest.Center.Length() + rest.Extents.Length());
            return new Bounds(Vector3.Zero, new Vector3(2f * reach)).Transformed((rootBone.IfAlive() ?? Transform).LocalToWorld);
        }
    }

    public string BlendShapeName(int index) => skin!.BlendShapes[index].Name;

    public float GetBlendShapeWeight(int index) => index >= 0 && index < blendShapeWeights.Count ? blendShapeWeights[index] : 0f;

    /// <summary>From 0 to 100.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        while (blendShapeWeights.Count <= index)
            blendShapeWeights.Add(0f);
        blendShapeWeights[index] = Maths.Clamp(weight, 0f, FullWeight);
    }

    /// <summary>Sets every blend shape of that name, if there are any.</summary>
    public void SetBlendShapeWeight(string name, float weight)
    {
        for (int i = 0; i < BlendShapeCount; i++)
        {
            if (BlendShapeName(i) == name)
                SetBlendShapeWeight(i, weight);
        }
    }

    private Mesh Deform(Skin source)
    {
        using var draft = new MeshDraft();
        draft.Positions.AddRange(source.Mesh.Positions);
        bool isReshaped = ApplyBlendShapes(source, draft.Positions.AsSpan());
        if (!isReshaped && source.Weights.Length == 0)
            return source.Mesh;
        ApplyBones(source, draft.Positions.AsSpan());
        return (deformed ??= new Mesh()).Set(draft.Positions.AsSpan(), source.Mesh.Indices, source.Mesh.Colors);
    }

    private bool ApplyBlendShapes(Skin source, Span<Vector3> positions)
    {
        bool any = false;
        for (int shape = 0; shape < BlendShapeCount; shape++)
        {
            float share = GetBlendShapeWeight(shape) / FullWeight;
            var offsets = source.BlendShapes[shape].Offsets;
            any |= share > 0f;
            for (int i = 0; share > 0f && i < positions.Length; i++)
                positions[i] += offsets[i] * share;
        }
        return any;
    }

    private void ApplyBones(Skin source, Span<Vector3> positions)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var worldToMesh))
            return;
        using var loan = ScratchList<Matrix4x4>.Borrow(out var moves);
        for (int i = 0; i < source.BindPoses.Length; i++)
        {
            bool hasBone = i < bones.Length && bones[i].IsAlive();
            moves.Add(hasBone ? source.BindPoses[i] * bones[i].LocalToWorld * worldToMesh : Matrix4x4.Identity);
        }
        for (int i = 0; i < source.Weights.Length; i++)
        {
            var (first, second, share) = source.Weights[i];
            positions[i] = Vector3.Transform(positions[i], Matrix4x4.Lerp(moves[first], moves[second], share));
        }
    }
}
