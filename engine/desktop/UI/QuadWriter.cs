namespace Mirvo.Engine.Desktop;

/// <summary>Turns UI quads into vertices, asking the atlas for each picture at the size that it covers on the screen.</summary>
internal sealed class QuadWriter
{
    /// <summary>Up to this many pixels to the em, a baseline between two rows of pixels visibly blurs the letters.</summary>
    private const float LargestSnappedText = 32f;

    /// <summary>An edge that fades over a little less than a pixel looks crisp and is still smooth.</summary>
    private const float Sharpness = 1.2f;

    private readonly QuadBatch batch;
    private readonly UIAtlas atlas;
    private readonly UIDrawList list;
    private Matrix4x4 toClip;
    private float sliceScale = 1f;
    private float pixelsPerUnit;
    private int writing;
    private bool hasLookedAhead;

    /// <param name="list">Its quads are written.</param>
    public QuadWriter(QuadBatch batch, UIAtlas atlas, UIDrawList list)
    {
        (this.batch, this.atlas, this.list) = (batch, atlas, list);
        atlas.BeforeMaking = LookAhead;
    }

    /// <param name="pixelsPerUnit">Real pixels to a world unit; in perspective, at one unit of depth.</param>
    public void Write(in Matrix4x4 worldToClip, float pixelsPerUnit, bool snapsText)
    {
        (toClip, this.pixelsPerUnit, hasLookedAhead) = (worldToClip, pixelsPerUnit, false);
        var quads = list.Quads;
        for (writing = 0; writing < quads.Length; writing++)
        {
            ref readonly var quad = ref quads[writing];
            if (!IsNearScreen(quad, toClip, out float depth))
                continue;
            if (quad.Picture.Glyph != 0)
                WriteGlyph(quad, pixelsPerUnit / depth, snapsText);
            else if (quad.Picture.Sprite is { } sprite)
                Write(quad, atlas.Sprite(sprite, ScaleOf(quad, sprite, ref sliceScale) * pixelsPerUnit / depth));
            else
                Write(quad, atlas.White);
        }
    }

    /// <summary>
    /// When a quad shows what the atlas has yet to make, so may those after it: a new screen brings many pictures and
    /// letters at once, and they are made together.
    /// </summary>
    private void LookAhead()
    {
        if (hasLookedAhead)
            return;
        hasLookedAhead = true;
        NoteAll(atlas, list.Quads[writing..], toClip, pixelsPerUnit, sliceScale);
        atlas.MakeNoted();
    }

    /// <summary>Notes the letters and pictures of the quads that are near the screen, at the size they are shown.</summary>
    /// <param name="sliceScale">That of the last sliced sprite before the first of these quads.</param>
    public static void NoteAll(
        IUINotes notes, ReadOnlySpan<UIQuad> quads, in Matrix4x4 toClip, float pixelsPerUnit, float sliceScale = 1f)
    {
        foreach (ref readonly var quad in quads)
        {
            if (!IsNearScreen(quad, toClip, out float depth))
                continue;
            if (quad.Picture.Glyph != 0)
                notes.Note(quad.Picture.Glyph);
            else if (quad.Picture.Sprite is { } sprite)
                notes.Note(sprite, ScaleOf(quad, sprite, ref sliceScale) * pixelsPerUnit / depth);
        }
    }

    private static bool IsNearScreen(in UIQuad quad, in Matrix4x4 toClip, out float depth)
    {
        // A glyph's ink and outline reach beyond its quad, but by less than the quad's own size.
        var middle = Vector4.Transform((quad.A.Position + quad.C.Position) / 2f, toClip);
        var reach = Span(quad.B.Position - quad.A.Position, toClip) + Span(quad.D.Position - quad.A.Position, toClip);
        depth = MathF.Max(middle.W, 0.1f);
        return reach != Vector4.Zero
            && MathF.Max(MathF.Abs(middle.X) - reach.X, MathF.Abs(middle.Y) - reach.Y) < middle.W + reach.W;

        static Vector4 Span(Vector3 edge, in Matrix4x4 toClip) => Vector4.Abs(Vector4.Transform(new Vector4(edge, 0f), toClip));
    }

    /// <summary>
    /// World units to a drawing unit. The stretched middle of a sliced sprite does not count: it goes by its border.
    /// </summary>
    private static float ScaleOf(in UIQuad quad, Sprite sprite, ref float sliceScale)
    {
        float across = ScaleAlong(quad.A, quad.D, sprite), up = ScaleAlong(quad.A, quad.B, sprite);
        if (sprite.Border.IsEmpty)
            return MathF.Max(across, up);

        var middle = (quad.A.UV + quad.C.UV) / 2f * sprite.Size;
        if (middle.X < sprite.Border.Left || middle.X > sprite.Size.X - sprite.Border.Right)
            sliceScale = across;
        else if (middle.Y < sprite.Border.Bottom || middle.Y > sprite.Size.Y - sprite.Border.Top)
            sliceScale = up;
        return sliceScale;
    }

    private static float ScaleAlong(in UIVertex from, in UIVertex to, Sprite sprite) =>
        Maths.Fraction(Vector3.Distance(from.Position, to.Position), ((to.UV - from.UV) * sprite.Size).Length());

    private void WriteGlyph(in UIQuad em, float pixelsPerUnit, bool snaps)
    {
        Vector3 origin = em.A.Position, right = em.D.Position - origin, up = em.B.Position - origin;
        float growth = em.Picture.Growth;

        // The fade must end inside the field, or a tiny letter would show its box.
        float pixelsPerEm = MathF.Max(up.Length() * pixelsPerUnit, 0.5f / (GlyphField.Reach - growth));
        if (snaps && right.Y == 0f && pixelsPerEm <= LargestSnappedText)
            origin.Y = MathF.Round(origin.Y * pixelsPerUnit) / pixelsPerUnit;

        var (ink, region) = atlas.Glyph(em.Picture.Glyph);
        Vector2 margin = new(growth + 0.5f / pixelsPerEm), reach = new(GlyphField.Reach);
        Vector2 min = ink.Min - margin, max = ink.Max + margin;
        var quad =
            em with { A = Corner(min.X, min.Y), B = Corner(min.X, max.Y), C = Corner(max.X, max.Y), D = Corner(max.X, min.Y) };
        Write(quad, region, new Vector2(GlyphField.LevelAt(growth), GlyphField.Range * pixelsPerEm * Sharpness));

        UIVertex Corner(float x, float y) =>
            new(origin + right * x + up * y, (new Vector2(x, y) - ink.Min + reach) / (ink.Size + reach * 2f));
    }

    private void Write(in UIQuad quad, Rect region, Vector2 edge = default)
    {
        var (min, max) = (quad.Clip.Min / Screen.Size, quad.Clip.Max / Screen.Size);
        var clip = new Vector4(min, max.X, max.Y) * 2f - Vector4.One;
        uint color = quad.Color.ToPacked();
        var corners = batch.Next();
        (corners[0], corners[1], corners[2], corners[3]) = (Vertex(quad.A), Vertex(quad.B), Vertex(quad.C), Vertex(quad.D));

        QuadVertex Vertex(UIVertex corner) =>
            new(Vector4.Transform(corner.Position, toClip), clip, region.Min + region.Size * corner.UV, edge, color);
    }
}
