/*
 * Sorts renderers into shadow casters, solid and see-through items, and sends the three queues
 * through one MeshBatcher. Prepare must run before Draw in each frame: it refills the queues, fits
 * the sun and renders the shadow map, and Draw then sets up the shaders and draws the other two
 * queues. The caller binds the scene's target in between, since Prepare may leave the shadow map's
 * bound. Without a camera the queues stay empty and no mesh is drawn.
 */
using Silk.NET.OpenGL;

namespace Mirvo.Engine.Desktop;

/// <summary>Draws the enabled renderers: into the shadow map, then the solid ones, then the see-through ones.</summary>
internal sealed class MeshPasses(GL gl, GraphicsQuality quality) : IDisposable
{
    private readonly DrawQueue casters = new();
    private readonly DrawQueue solid = new();
    private readonly DrawQueue seeThrough = new();
    private readonly MeshBatcher batcher = new(gl);
    private readonly ShadowView sun = new(quality.ShadowMapTexels);
    private readonly ShadowMap shadowMap = new(gl, quality.ShadowMapTexels);
    private readonly SurfaceShaders shaders = new(gl, quality);

    public int DrawCalls => batcher.DrawCalls;

    public int Triangles => batcher.Triangles;

    public int MeshesOnGpu => batcher.MeshesOnGpu;

    /// <summary>Finds what is in view and draws the shadow map, which it leaves bound.</summary>
    public void Prepare(in FrameView view)
    {
        batcher.BeginFrame();
        casters.Clear();
        solid.Clear();
        seeThrough.Clear();
        // Set anew each frame, because edge smoothing and the overlay turn the depth test off.
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        if (view.Camera is null)
            return;

        // Must precede Collect, which asks the sun whether it casts shadows and what it sees.
        sun.Fit(view.Camera, Lighting.Current);
        Collect(view);
        casters.SortIntoBatches();
        solid.SortIntoBatches();
        seeThrough.SortFarToNear();
        if (sun.CastsShadows)
            shadowMap.Draw(sun, batcher, casters);
    }

    public void Draw(in FrameView view)
    {
        if (view.Camera is null)
            return;
        shadowMap.BindForReading();
        shaders.BeginFrame(view, Lighting.Current, sun);
        batcher.Draw(solid, shaders.Use);
        // Drawn after the solid items, whose depth hides what lies behind them.
        batcher.Draw(seeThrough, shaders.Use);
    }

    public void Dispose()
    {
        batcher.Dispose();
        shadowMap.Dispose();
        shaders.Dispose();
    }

    private void Collect(in FrameView view)
    {
        var sight = new Frustum(view.WorldToClip);
        foreach (var renderer in Renderer.All)
        {
            // A renderer that throws is logged and left out, and the loop goes on to the next.
            try
            {
                Queue(renderer, sight, view.DepthPlane);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, renderer);
            }
        }
    }

    private void Queue(Renderer renderer, in Frustum sight, Vector4 depthPlane)
    {
        var bounds = renderer.WorldBounds;
        bool isSolid = renderer.material.blend == BlendMode.Opaque;
        bool isSeen = sight.Touches(bounds);
        // A caster out of sight still counts when its shadow reaches into view.
        bool casts = isSolid && renderer.castsShadows && sun.CastsShadows
            && (isSeen || sight.Touches(sun.ShadowOf(bounds))) && sun.Sees(bounds);
        if (!(isSeen || casts) || renderer.DrawnMesh is not { Indices.IsEmpty: false } mesh)
            return;

        var item = DrawItem.Of(renderer, mesh, bounds, depthPlane);
        if (casts)
            casters.Add(item.AsShadowCaster());
        // Zero alpha leaves a see-through item out; a solid one is queued whatever its alpha, as
        // blending is off for it.
        if (isSeen && (isSolid || item.Instance.Tint.A > 0f))
            (isSolid ? solid : seeThrough).Add(item);
    }
}
