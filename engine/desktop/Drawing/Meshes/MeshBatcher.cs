/*
 * Walks a sorted DrawQueue run by run and sets GL state when the surface changes. Small runs
 * gather in merged until a flush sends them through mergedCopy; other runs draw the cached copy of
 * their mesh once per instance. Both ways end in Submit, which refills the one instance buffer
 * that these GpuMesh layouts share. BeginFrame must come before a frame's first Draw, since the
 * counters add up over its passes.
 */
using Silk.NET.OpenGL;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// Turns a sorted queue into few draw calls: large runs are instanced, and small neighbours are merged into one mesh.
/// </summary>
internal sealed class MeshBatcher : IDisposable
{
    private readonly GL gl;
    private readonly uint instanceBuffer;
    private readonly GpuMeshCache cache;
    private readonly GpuMesh mergedCopy;
    private readonly MeshData merged = new();
    private readonly List<MeshInstance> instances = [];

    public MeshBatcher(GL gl)
    {
        this.gl = gl;
        instanceBuffer = gl.GenBuffer();
        cache = new GpuMeshCache(gl, instanceBuffer);
        mergedCopy = new GpuMesh(gl, instanceBuffer);
    }

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public int MeshesOnGpu => cache.Count;

    public void BeginFrame()
    {
        DrawCalls = Triangles = 0;
        cache.BeginFrame();
    }

    /// <param name="useShader">Told of each change of surface, to pick the program.</param>
    public void Draw(DrawQueue queue, Action<Surface> useShader)
    {
        Surface? current = null;
        foreach (var run in queue.Runs)
        {
            var surface = queue[run.Start].Surface;
            // Flushed before the state changes, so that gathered triangles are drawn with their
            // own surface, and before an instanced run, so that the sorted order holds. Small,
            // small, large on one surface thus gives two draw calls.
            if (surface != current || !run.IsSmall)
                DrawMerged();
            if (surface != current)
            {
                current = surface;
                SetState(surface);
                useShader(surface);
            }
            if (run.IsSmall)
                Merge(queue, run);
            else
                DrawInstanced(queue, run);
        }
        DrawMerged();
    }

    public void Dispose()
    {
        cache.Dispose();
        mergedCopy.Dispose();
        gl.DeleteBuffer(instanceBuffer);
    }

    private void SetState(Surface surface)
    {
        bool isSolid = (surface & (Surface.Transparent | Surface.Additive)) == 0;
        Switch(EnableCap.CullFace, (surface & Surface.DoubleSided) == 0);
        Switch(EnableCap.Blend, !isSolid);
        // A mirroring matrix reverses the winding, so the front face flips with it and culling
        // still drops the back.
        gl.FrontFace((surface & Surface.Mirrored) == 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        // Blended surfaces leave the depth buffer as it is, so they hide nothing drawn after them.
        gl.DepthMask(isSolid);
        bool adds = (surface & Surface.Additive) != 0;
        gl.BlendFunc(BlendingFactor.SrcAlpha, adds ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    private void Merge(DrawQueue queue, DrawRun run)
    {
        // Append works the matrix and tint into the vertices but drops the overlay, which is why
        // DrawQueue never marks a run with a visible overlay as small.
        for (int i = run.Start; i < run.Start + run.Count; i++)
            merged.Append(queue[i].Mesh, queue[i].Instance);
    }

    private void DrawMerged()
    {
        if (merged.Indices.IsEmpty)
            return;
        mergedCopy.Upload(merged, BufferUsageARB.StreamDraw);
        merged.Clear();
        // The vertices are already moved and tinted, so the one instance must change nothing.
        Submit(mergedCopy, new ReadOnlySpan<MeshInstance>(in MeshInstance.Plain));
    }

    private void DrawInstanced(DrawQueue queue, DrawRun run)
    {
        instances.Clear();
        for (int i = run.Start; i < run.Start + run.Count; i++)
            instances.Add(queue[i].Instance);
        Submit(cache.CopyOf(queue[run.Start].Mesh), instances.AsSpan());
    }

    private void Submit(GpuMesh mesh, ReadOnlySpan<MeshInstance> copies)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, copies, BufferUsageARB.StreamDraw);
        mesh.Draw(copies.Length);
        DrawCalls++;
        Triangles += mesh.IndexCount / 3 * copies.Length;
    }
}
