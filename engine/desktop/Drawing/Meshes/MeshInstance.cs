using System.Runtime.InteropServices;

namespace Mirvo.Engine.Desktop;

/// <summary>What the shaders are told of one copy of a mesh.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshInstance(Matrix4x4 MeshToWorld, Color Tint, Color Overlay)
{
    public static readonly MeshInstance Plain = new(Matrix4x4.Identity, Color.White, Color.Clear);
}
