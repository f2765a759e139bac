using MirvoKit.Legacy;

namespace ZIririrUduvAri;

/// <summary>Plays the animations of one consumable.</summary>
public sealed class ConsumableAnimator
{
    private readonly ConsumableIncreaseAnimation increase = new();

    public void Initialize(Component host) => increase.Initialize(host);

    /// <param name="reuseUnits">Ends a running fly-in and starts with its icons; otherwise both fly.</param>
    public void PlayIncrease(
        ConsumableIncreaseAnimationData data, ConsumablesManager.Consumable consumable, float unitDifference, bool reuseUnits)
    {
        List<UIRect>? taken = null;
        if (reuseUnits && increase.IsUnitAnimationPlaying())
        {
            taken = increase.GetAndClearHeldVisualUnits();
            increase.StopMainRoutine();
            increase.StopUnitAnimations();
        }
        increase.Play(data, consumable, unitDifference, taken);
    }

    /// <summary>
    /// Leaves the bar's number to the caller, whose value no count-up under way may overwrite. The icons fly on.
    /// </summary>
    internal void StopCounting() => increase.StopCountUps();
}
