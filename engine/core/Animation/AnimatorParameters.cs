/*
 * Copies the controller's declared parameters into three parallel arrays, where one index gives a
 * parameter's id, value and declaration. The ids are fixed at construction, so a parameter
 * declared on the controller later stays unknown here.
 */
namespace Mirvo.Engine;

/// <summary>One animator's parameter values. Every kind is kept as a float; an unknown id reads 0 and ignores writes.</summary>
internal sealed class AnimatorParameters
{
    private readonly int[] ids;
    private readonly float[] values;
    private readonly (float Initial, bool IsTrigger)[] declared;

    public AnimatorParameters(AnimatorController? controller)
    {
        ids = controller is null ? [] : [.. controller.Parameters.Keys];
        declared = controller is null ? [] : [.. controller.Parameters.Values];
        values = new float[ids.Length];
        Reset(onlyTriggers: false);
    }

    public float this[int id]
    {
        get => ids.AsSpan().IndexOf(id) is >= 0 and var index ? values[index] : 0f;
        set
        {
            // NaN and infinity are dropped as well, and the former value stays.
            if (ids.AsSpan().IndexOf(id) is >= 0 and var index && float.IsFinite(value))
                values[index] = value;
        }
    }

    public void Reset(bool onlyTriggers)
    {
        for (int i = 0; i < values.Length; i++)
        {
            if (declared[i].IsTrigger || !onlyTriggers)
                values[i] = declared[i].Initial;
        }
    }

    /// <summary>
    /// Writes through the other's indexer, so ids that it lacks are skipped.
    /// </summary>
    public void CopyTo(AnimatorParameters other)
    {
        for (int i = 0; i < ids.Length; i++)
            other[ids[i]] = values[i];
    }
}
