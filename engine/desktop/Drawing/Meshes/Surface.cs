namespace Mirvo.Engine.Desktop;

/// <summary>
/// The GL state that a mesh is drawn with. Colours travel with the instances, so only these differences part a batch.
/// </summary>
[Flags]
internal enum Surface : byte
{
    None = 0,
    Lit = 1,
    DoubleSided = 2,

    /// <summary>Placed by a matrix that turns its triangles inside out.</summary>
    Mirrored = 4,

    Transparent = 8,
    Additive = 16,
}
