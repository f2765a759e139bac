namespace Mirvo.Engine.Desktop;

/// <summary>What a frame may cost.</summary>
/// <param name="Samples">Per pixel, for anti-aliasing; 1 for none.</param>
/// <param name="ShadowMapHeight">Texels along the world's z. The map has the screen's shape, as has the ground in view.</param>
/// <param name="ShadowTaps">Filtered look-ups along a side of the square that softens a shadow's edge.</param>
/// <param name="SmoothsEdges">
/// Anti-aliasing by one pass over the drawn world, which looks for edges and blends across them, in place of samples.
/// A processor draws samples slowly, and keeps all of them in memory.
/// </param>
public sealed record GraphicsQuality(int Samples, int ShadowMapHeight, int ShadowTaps, bool SmoothsEdges = false)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public static GraphicsQuality High { get; } = new(Samples: 4, ShadowMapHeight: 1536, ShadowTaps: 4);

    /// <summary>For machines that draw on their processor.</summary>
    public static GraphicsQuality Low { get; } = new(Samples: 1, ShadowMapHeight: 1024, ShadowTaps: 2, SmoothsEdges: true);

    internal Vector2 ShadowMapTexels => new(MathF.Round(ShadowMapHeight * Screen.Aspect), ShadowMapHeight);

    internal static GraphicsQuality For(string rendererName) =>
        SoftwareRenderers.Any(name => rendererName.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Low : High;
}
