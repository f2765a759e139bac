/*
 * Draws a ResourcesFarm's stock as a gliding bar with a compact "stock/capacity" text. While
 * enabled it listens to the farm's stock and to its capacity stat, and either change leads to Show
 * in the base class.
 */
namespace Saucer.Game;

/// <summary>A farm's stock against its capacity.</summary>
public class ResourcesFarmProgressBar : GlidingBar
{
    public ResourcesFarm? resourcesFarm;
    public Slider bar = null!;
    public RichText? txt;

    protected override Slider Slider => bar;

    public void UpdateVisuals(float currAmount, bool instant)
    {
        if (resourcesFarm is not null)
            Show(currAmount, resourcesFarm.GetCapacity(), instant);
    }

    /// <summary>
    /// Without a farm the zero is never drawn, as the overload returns first.
    /// </summary>
    public override void UpdateVisuals(bool instant) => UpdateVisuals(resourcesFarm?.Stock ?? 0f, instant);

    protected override void OnEnabled()
    {
        Listen(true);
        // What changed while the bar was disabled went unheard, so it jumps to the current stock
        // instead of gliding there.
        UpdateVisuals(instant: true);
    }

    protected override void OnDisabled() => Listen(false);

    protected override void Write(float amount, int limit) =>
        txt?.SetText(NewText().AppendCompact(amount).Append('/').AppendCompact(limit));

    /// <summary>
    /// Subscribes and unsubscribes through one list, so that the two stay matched; the farm must
    /// not be swapped while enabled.
    /// </summary>
    private void Listen(bool on)
    {
        resourcesFarm?.OnStockChange.SetListening(OnFarmStockChanged, on);
        resourcesFarm?.GetCapacitySF().OnValueChange.SetListening(OnCapacityChange, on);
    }

    private void OnFarmStockChanged(float amount) => UpdateVisuals(amount, instant: false);

    private void OnCapacityChange(float capacity) => UpdateVisuals(instant: false);
}
