namespace Mirvo.Engine.Desktop;

/// <summary>
/// The sun's box around what the camera sees. It moves by whole texels and changes size only when it must, so that the edges
/// of shadows hold still while the camera glides.
/// </summary>
internal sealed class ShadowView(Vector2 texels)
{
    /// <summary>Metres above and below the view in which casters and receivers may lie.</summary>
    private const float DepthMargin = 150f;

    private const float Headroom = 1.08f;
    private const float MostWaste = 1.25f;

    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    private Vector2 size;
    private Vector3 direction;
    private float floor;
    private Frustum box;

    public bool CastsShadows { get; private set; }

    public Matrix4x4 WorldToClip { get; private set; }

    public Matrix4x4 WorldToTexture => WorldToClip * ClipToTexture;

    /// <summary>The longer side of a texel, in metres.</summary>
    public float TexelSize => MathF.Max(size.X / texels.X, size.Y / texels.Y);

    public void Fit(Camera camera, Lighting lighting)
    {
        (direction, floor) = (lighting.sunDirection.Normalized, lighting.shadowFloor);
        Span<Vector3> corners = stackalloc Vector3[24];
        corners = corners[..CornersAboveFloor(camera, MathF.Min(lighting.shadowRange, camera.farPlane), corners)];
        CastsShadows = !corners.IsEmpty && direction.Y < 0f
            && lighting.shadowRange > camera.nearPlane && lighting.shadowStrength > 0f;
        if (!CastsShadows)
            return;

        var toSunSpace = AlongTheSunOntoTheGround();
        foreach (ref var corner in corners)
            corner = Vector3.Transform(corner, toSunSpace);
        var view = Bounds.Around(corners);

        size = new Vector2(Settle(size.X, view.Size.X), Settle(size.Y, view.Size.Y));
        var texel = size / texels;
        var center = (Vector2.Round(view.Center.XY / texel) * texel).WithZ(view.Center.Z);
        var extents = (size * 0.5f).WithZ(view.Extents.Z + DepthMargin);
        WorldToClip = toSunSpace * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(Vector3.One / extents);
        box = new Frustum(WorldToClip);
    }

    public bool Sees(in Bounds bounds) => box.Touches(bounds);

    /// <summary>The space that a caster and its shadow take up, down to the floor.</summary>
    public Bounds ShadowOf(in Bounds caster)
    {
        var fall = direction * MathF.Max((floor - caster.Max.Y) / direction.Y, 0f);
        return new Bounds(caster.Center + fall * 0.5f, caster.Size + Vector3.Abs(fall));
    }

    /// <summary>
    /// Gives the spot on the ground where a point's shadow falls, and the point's depth below the ground. A map laid out like
    /// that lies snugly around the view, and level surfaces have one depth all over, so they cannot shade themselves.
    /// </summary>
    private Matrix4x4 AlongTheSunOntoTheGround() =>
        Matrix4x4.Create(Vector4.UnitX, new Vector4(direction.XZ / -direction.Y, -1f, 0f), Vector4.UnitY, Vector4.UnitW);

    private static float Settle(float current, float needed) =>
        current >= needed * 1.01f && current <= needed * MostWaste ? current : MathF.Max(needed * Headroom, 1f);

    /// <summary>Cuts the twelve edges of the camera's view off at the floor, and returns how many ends are left.</summary>
    private int CornersAboveFloor(Camera camera, float range, Span<Vector3> ends)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = camera.ViewportToWorld(new Vector3(i & 1, i >> 1 & 1, i < 4 ? camera.nearPlane : range));

        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            if (corners[i].Y < floor)
                continue;
            ends[count++] = corners[i];
            for (int axis = 1; axis < corners.Length; axis <<= 1)
            {
                if (corners[i ^ axis] is var neighbour && neighbour.Y < floor)
                    ends[count++] = Vector3.Lerp(corners[i], neighbour, Maths.InverseLerp(corners[i].Y, neighbour.Y, floor));
            }
        }
        return count;
    }
}
