using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Mirvo.Engine.Desktop;

/// <summary>Keeps an up-to-date GPU copy of each mesh for as long as it is being drawn.</summary>
internal sealed class GpuMeshCache(GL gl, uint instanceBuffer) : IDisposable
{
    public const int FramesKept = 300;

    private readonly Dictionary<Mesh, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<GpuMesh> spares = [];
    private readonly MeshData data = new();
    private int frame;

    public int Count => entries.Count;

    public GpuMesh CopyOf(Mesh mesh)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, mesh, out bool known);
        var copy = known ? entry.Copy : spares.TryPop(out var spare) ? spare : new GpuMesh(gl, instanceBuffer);
        if (!known || entry.Version != mesh.Version)
        {
            data.Clear();
            data.Append(mesh, MeshInstance.Plain);
            copy.Upload(data, known ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw);
        }
        entry = new Entry(copy, mesh.Version, frame);
        return copy;
    }

    /// <summary>Lets go of the meshes that have not been drawn for a while, and of the memory of their copies.</summary>
    public void BeginFrame()
    {
        frame++;
        data.Clear();
        foreach (var (mesh, entry) in entries)
        {
            if (frame - entry.LastFrame <= FramesKept)
                continue;
            entries.Remove(mesh);
            entry.Copy.Upload(data, BufferUsageARB.StaticDraw);
            spares.Push(entry.Copy);
        }
    }

    public void Dispose()
    {
        foreach (var copy in entries.Values.Select(entry => entry.Copy).Concat(spares))
            copy.Dispose();
    }

    private readonly record struct Entry(GpuMesh Copy, int Version, int LastFrame);
}
