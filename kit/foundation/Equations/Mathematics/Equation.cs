namespace MirvoKit.Mathematics;

/// <summary>The exponential curve y = a · b^(x − c).</summary>
public sealed class Equation
{
    public float c;
    public float a;
    public float b;
    public bool useManualValues;

    /// <summary>Indexed by x. Beyond the table, and between its points, the formula applies.</summary>
    public float[] manualYValues = [];

    /// <summary>For authoring tools; the running game does not read it.</summary>
    public float previewX;

    public float Evaluate(float x) =>
        useManualValues && ManualValues.TryGet(manualYValues, x, out float manual) ? manual : a * MathF.Pow(b, x - c);
}
