namespace Mirvo.Engine;

public enum BlendMode
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>How a surface is shaded. Its colour multiplies the mesh's and the renderer's.</summary>
public sealed class Material : DataAsset
{
    public Color color = Color.White;
    public BlendMode blend;

    /// <summary>Whether sun, ambient light and shadows touch it.</summary>
    public bool lit = true;

    public bool doubleSided;

    public static Material Lit => Assets.Define(static () => new Material());

    public static Material Unlit => Assets.Define(static () => new Material { lit = false });

    /// <summary>Lit and see-through.</summary>
    public static Material Glass => Assets.Define(static () => new Material { blend = BlendMode.Transparent });

    /// <summary>Unlit, see-through and visible from both sides.</summary>
    public static Material Veil =>
        Assets.Define(static () => new Material { blend = BlendMode.Transparent, lit = false, doubleSided = true });

    public static Material Glow =>
        Assets.Define(static () => new Material { blend = BlendMode.Additive, lit = false, doubleSided = true });
}
