namespace MirvoKit;

/// <summary>The power curve y = start + direction · coefficient · x^power, with an optional limit.</summary>
public sealed class Equation
{
    public float startValue;

    /// <summary>Takes one coefficient off the start, whatever the direction: a rising curve then meets it at x = 1.</summary>
    public bool startEvaluationAtX1 = true;

    /// <summary>Replaces <see cref="startValue"/> when set.</summary>
    public ScriptableFloat? startValueSF;

    public Directions direction;
    public float coefficient;
    public float power = 1f;
    public bool isLimited;
    public float limitValue;

    /// <summary>Replaces <see cref="limitValue"/> in <see cref="Evaluate"/> when set.</summary>
    public ScriptableFloat? limitValueSF;

    public bool useManualValues;

    /// <summary>Indexed by x. Beyond the table, and between its points, the formula applies.</summary>
    public float[] manualEquationValues = [];

    public enum Directions
    {
        None = 0,
        Increasing = 1,
        Decreasing = -1,
    }

    public float Evaluate(float x)
    {
        if (useManualValues && ManualValues.TryGet(manualEquationValues, x, out float manual))
            return manual;
        float start = GetStartValue() - (startEvaluationAtX1 ? coefficient : 0f);
        return Limit(start + Growth(x), GetLimitValue());
    }

    /// <summary>
    /// Sums the bare curve over both ends: without the start adjustment, the manual values or the linked limit.
    /// </summary>
    public float GetAccumulatedValue(int startVal, int endVal)
    {
        float sum = 0f;
        for (long x = startVal; x <= endVal; x++)
            sum += Limit(GetStartValue() + Growth(x), limitValue);
        return sum;
    }

    public float GetStartValue() => startValueSF?.Value ?? startValue;

    public float GetLimitValue() => limitValueSF?.Value ?? limitValue;

    public void SetStartValue(float value) => startValue = value;

    public void SetDirection(Directions value) => direction = value;

    public void SetCoeff(float value) => coefficient = value;

    public void SetPower(float value) => power = value;

    public void SetIsLimited(bool value) => isLimited = value;

    public void SetLimitValue(float value) => limitValue = value;

    private float Growth(float x) => direction == Directions.None ? 0f : coefficient * (int)direction * MathF.Pow(x, power);

    private float Limit(float y, float limit) => direction switch
    {
        Directions.Increasing when isLimited => MathF.Min(y, limit),
        Directions.Decreasing when isLimited => MathF.Max(y, limit),
        _ => y,
    };
}
