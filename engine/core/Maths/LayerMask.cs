/*
 * Holds a set of layers in an int, combined with bitwise operators.
 */
namespace Mirvo.Engine;

/// <summary>A set of the 32 layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask None = new(0);
    public static readonly LayerMask All = new(-1);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// Layer 31 is the sign bit, so the test is for non-zero, not positive. Shifts use only the low
    /// five bits of the count: layer 32 reads as layer 0.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
