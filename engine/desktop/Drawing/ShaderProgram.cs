/*
 * Vertex and fragment sources are compiled, attached and linked in the constructor, which throws
 * with the driver's message if any step fails. Afterwards the caller calls Use and then the Set
 * overloads, since OpenGL sends uniforms to the program in use, not to the one whose object is
 * called. Each Set finds its uniform through a cache of locations by name.
 */
using Silk.NET.OpenGL;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// A linked pair of GLSL 3.30 shaders. The sources come without a version line; uniforms are set while it is in use.
/// </summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader program did not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    /// <summary>The shader multiplies with the matrix on the left.</summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        // GLSL wants the version before anything but blanks and comments, so it goes ahead of the
        // whole source, including any defines that ShaderFiles.Load has put in front.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} did not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // An attached shader is only marked here; OpenGL frees it once the program is deleted.
        gl.DeleteShader(shader);
    }

    private int Locate(string name)
    {
        // A name that the linked program does not use gives -1, which is cached like any other.
        // OpenGL ignores values set at -1, so a misspelt name or an optimised-out uniform passes
        // silently.
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }
}
