using System.IO;
using Silk.NET.OpenGL;

namespace Mirvo.Engine.Desktop;

/// <summary>The <c>.vert</c> and <c>.frag</c> files that are built into this assembly.</summary>
internal static class ShaderFiles
{
    /// <param name="defines">Lines to put before both sources.</param>
    public static ShaderProgram Load(GL gl, string name, string defines = "") =>
        new(gl, defines + Read($"{name}.vert"), defines + Read($"{name}.frag"));

    private static string Read(string file)
    {
        var stream = typeof(ShaderFiles).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
