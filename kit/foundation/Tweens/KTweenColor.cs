namespace MirvoKit;

/// <param name="onUpdated">Called at each step of every run, to read <see cref="CurColor"/>.</param>
public sealed class KTweenColor(Action? onUpdated = null) : ValueTween<KTweenColor, Color>(onUpdated)
{
    public Color CurColor
    {
        get => CurValue;
        set => CurValue = value;
    }

    protected override Color Interpolate(Color from, Color to, float t) => Color.LerpUnclamped(from, to, t);
}
