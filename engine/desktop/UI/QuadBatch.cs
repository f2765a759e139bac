using Silk.NET.OpenGL;

namespace Mirvo.Engine.Desktop;

/// <param name="Clip">The left, bottom, right and top of what may be covered, in −1..1.</param>
/// <param name="Edge">For a glyph, the field's level at its edge and how fast cover rises with it; zero for a picture.</param>
internal readonly record struct QuadVertex(Vector4 Position, Vector4 Clip, Vector2 UV, Vector2 Edge, uint Color);

/// <summary>Gathers quads and draws them in one call, or in a few when there are very many.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    private const int MaxQuads = 4096;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly QuadVertex[] vertices = new QuadVertex[MaxQuads * 4];
    private int count;

    public QuadBatch(GL gl)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        ushort[] indices = new ushort[MaxQuads * 6];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + corners[i % 6]);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);

        // Three vectors (the last is the UV and the edge together), then the colour's bytes.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        for (uint slot = 0; slot < 4; slot++)
        {
            var type = slot < 3 ? VertexAttribPointerType.Float : VertexAttribPointerType.UnsignedByte;
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(slot, 4, type, slot == 3, (uint)sizeof(QuadVertex), (void*)(slot * sizeof(Vector4)));
        }
        gl.BindVertexArray(0);
    }

    public int DrawCalls { get; set; }

    /// <summary>Room for the four corners of one more quad.</summary>
    public Span<QuadVertex> Next()
    {
        if (count == MaxQuads)
            Flush();
        return vertices.AsSpan(count++ * 4, 4);
    }

    public void Flush()
    {
        if (count == 0)
            return;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<QuadVertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, count * 4), BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count * 6, DrawElementsType.UnsignedShort, null);
        gl.BindVertexArray(0);
        count = 0;
        DrawCalls++;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
