using Silk.NET.OpenGL;

namespace Mirvo.Engine.Desktop;

/// <summary>The lit and the unlit program for meshes, and what they are told of the camera, the light and the fog.</summary>
internal sealed class SurfaceShaders : IDisposable
{
    /// <summary>The last share of the shadow range, over which shadows fade out.</summary>
    private const float ShadowFade = 0.15f;

    private readonly ShaderProgram lit;
    private readonly ShaderProgram unlit;
    private readonly int shadowTaps;
    private Color fogColor;

    public SurfaceShaders(GL gl, GraphicsQuality quality)
    {
        shadowTaps = quality.ShadowTaps;
        lit = ShaderFiles.Load(gl, "Surface", $"#define LIT\n#define SHADOW_TAPS {shadowTaps}\n");
        lit.Use();
        lit.Set("shadowTexel", Vector2.One / quality.ShadowMapTexels);
        unlit = ShaderFiles.Load(gl, "Surface");
        Use = Pick;
    }

    public Action<Surface> Use { get; }

    public void BeginFrame(in FrameView view, Lighting lighting, ShadowView sun)
    {
        var camera = view.Camera!;
        fogColor = lighting.fogColor ?? camera.background;
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[unlit, lit])
        {
            program.Use();
            program.Set("worldToClip", view.WorldToClip);
            program.Set("fogPlane", Ramp(view, lighting.fogStart, lighting.fogEnd));
        }
        lit.Set("eye", camera.orthographic
            ? new Vector4(-camera.Transform.Forward, 0f)
            : new Vector4(camera.Transform.Position, 1f));
        lit.Set("toSun", -lighting.sunDirection.Normalized);
        lit.Set("sunColor", lighting.sunColor);
        lit.Set("skyColor", lighting.skyColor);
        lit.Set("groundColor", lighting.groundColor);
        lit.Set("worldToShadow", sun.WorldToTexture);
        lit.Set("shadowStrength", sun.CastsShadows ? lighting.shadowStrength : 0f);
        lit.Set("shadowFadePlane", Ramp(view, lighting.shadowRange * (1f - ShadowFade), lighting.shadowRange));

        // The wider the filter, the further a surface must step out of its own shadow.
        lit.Set("shadowOffset", sun.TexelSize * (0.5f + 0.5f * shadowTaps));
    }

    public void Dispose()
    {
        lit.Dispose();
        unlit.Dispose();
    }

    /// <summary>The plane whose dot product with a point is 0 at one distance ahead of the camera and 1 at another.</summary>
    private static Vector4 Ramp(in FrameView view, float from, float to) =>
        (view.DepthPlane - Vector4.UnitW * from) / MathF.Max(to - from, 0.01f);

    private void Pick(Surface surface)
    {
        var program = (surface & Surface.Lit) == 0 ? unlit : lit;
        program.Use();
        program.Set("doubleSided", (surface & Surface.DoubleSided) == 0 ? 0 : 1);

        // Added light fades to nothing; fading to the fog's colour would add that a second time.
        program.Set("fogColor", (surface & Surface.Additive) == 0 ? fogColor : Color.Black);
    }
}
