namespace MirvoKit.Legacy;

/// <summary>Swells a bar's icon and tints its number while icons arrive. One pulse runs at a time, and ends at rest.</summary>
public sealed class BarPulse(bool realTime)
{
    private const float Beat = 0.25f;

    private Routine? running;
    private (Transform Icon, UIGraphic Label)? bar;
    private Color barTXTOriginalColor;
    private bool unitJustHitBar;

    public bool IsPlaying => running is { IsRunning: true };

    private float Now => realTime ? Clock.RealTime : Clock.Time;

    public void Hit() => unitJustHitBar = true;

    /// <summary>Begins with the first hit, at once when there are no icons, and dies away when none is flying any more.</summary>
    public void Start(
        Component host, ConsumableIncreaseAnimationData data, Transform icon, UIGraphic label,
        int iconCount, Func<bool> areIconsFlying)
    {
        Stop();
        bar = (icon, label);
        barTXTOriginalColor = label.color;
        running = host.StartRoutine(Pulse(data, icon, label, iconCount, areIconsFlying));
    }

    public void Stop()
    {
        running?.Stop();
        unitJustHitBar = false;
        if (bar is var (icon, label))
        {
            icon.LocalScale = Vector3.One;
            label.color = barTXTOriginalColor;
        }
        bar = null;
    }

    private IEnumerator<Wait> Pulse(
        ConsumableIncreaseAnimationData data, Transform icon, UIGraphic label, int iconCount, Func<bool> areIconsFlying)
    {
        while (iconCount > 0 && !unitJustHitBar && areIconsFlying())
            yield return Wait.NextFrame;

        float start = Now, beatStart = Now;
        bool hasBegun = iconCount == 0 || unitJustHitBar;
        while (hasBegun && (areIconsFlying() || Now < beatStart + 2f * Beat))
        {
            if (unitJustHitBar && Now > beatStart + Beat / 2f)
                beatStart = Now - Beat / 10f;
            unitJustHitBar = false;

            float beat = (Now - beatStart) / Beat;
            icon.LocalScale = Vector3.LerpClamped(Vector3.One, data.BarUnitIconIncreaseScale, beat > 1f ? 2f - beat : beat);
            label.color = Color.Lerp(barTXTOriginalColor, data.BarInreasingColor, beat > 1f ? 2f - beat : (Now - start) / Beat);
            yield return Wait.NextFrame;
        }
        Stop();
    }
}
