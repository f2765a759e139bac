/*
 * Holds one set of geometry in its own vertex and index buffers, with a vertex array that also
 * reads per-copy data from an instance buffer it is only lent. The constructor records the layout
 * once; Upload then replaces the geometry and IndexCount, and Draw issues a single instanced call.
 * The instance buffer must be filled before Draw, as MeshBatcher.Submit does.
 */
using Silk.NET.OpenGL;

namespace Mirvo.Engine.Desktop;

/// <summary>Geometry in GL buffers, drawn once for each entry of the shared instance buffer.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 3;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;

    public GpuMesh(GL gl, uint instanceBuffer)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        // The vertex array remembers this binding, so Upload and Draw reach the right indices just
        // by binding the layout.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Describe<MeshVertex>(0, 3, VertexAttribPointerType.Float, 0);
        Describe<MeshVertex>(1, 3, VertexAttribPointerType.Float, sizeof(Vector3));
        Describe<MeshVertex>(2, 4, VertexAttribPointerType.UnsignedByte, 2 * sizeof(Vector3));

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // Shader inputs hold four floats at most: a 64-byte matrix and two 16-byte colours make
        // six of them, at locations 3 to 8. The divisor of 1 moves them on per copy, not per
        // vertex.
        for (uint i = 0; i < sizeof(MeshInstance) / sizeof(Vector4); i++)
        {
            Describe<MeshInstance>(FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, (int)i * sizeof(Vector4));
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    public int IndexCount { get; private set; }

    public void Upload(MeshData data, BufferUsageARB usage)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, data.Vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, data.Indices, usage);
        IndexCount = data.Indices.Length;
    }

    public void Draw(int instances)
    {
        gl.BindVertexArray(layout);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)IndexCount, DrawElementsType.UnsignedInt, null, (uint)instances);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }

    private void Describe<T>(uint attribute, int size, VertexAttribPointerType type, int offset) where T : unmanaged
    {
        gl.EnableVertexAttribArray(attribute);
        // Bytes reach the shader as 0..1, so a stored 255 reads as 1.
        bool normalized = type != VertexAttribPointerType.Float;
        gl.VertexAttribPointer(attribute, size, type, normalized, (uint)sizeof(T), (void*)offset);
    }
}
