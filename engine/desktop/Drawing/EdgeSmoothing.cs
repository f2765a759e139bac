using Silk.NET.OpenGL;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// Anti-aliasing after the fact: one pass over a drawn picture that blends across the edges it finds. It costs a
/// fraction of what samples cost a processor that draws, in time and in memory.
/// </summary>
internal sealed class EdgeSmoothing : IDisposable
{
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint noVertices;

    public EdgeSmoothing(GL gl)
    {
        this.gl = gl;
        program = ShaderFiles.Load(gl, "EdgeSmoothing");
        program.Use();
        program.Set("picture", 0);
        noVertices = gl.GenVertexArray();
    }

    /// <summary>
    /// Redraws the pixels on edges of a picture that has been copied into the viewport; it must have the picture's size.
    /// </summary>
    public void Draw(RenderTarget picture)
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        picture.BindColors(TextureUnit.Texture0);
        program.Use();
        program.Set("texel", new Vector2(1f / picture.Width, 1f / picture.Height));
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(noVertices);
        program.Dispose();
    }
}
