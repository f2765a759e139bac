namespace MirvoKit;

/// <param name="onUpdated">Called at each step of every run, to read the current value.</param>
public sealed class KTweenFloat(Action onUpdated) : ValueTween<KTweenFloat, float>(onUpdated)
{
    protected override float Interpolate(float from, float to, float t) => Maths.LerpUnclamped(from, to, t);
}
