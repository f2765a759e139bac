namespace MirvoKit;

/// <summary>The bar of a consumable, with the icon on which fly-to-bar animations land.</summary>
public class ConsumableUIBar : ScriptableFloatUIBar
{
    public Image iconIMG = null!;

    /// <summary>Tells the <see cref="ConsumablesBarFetcher"/> when the bar is enabled and disabled.</summary>
    public bool autoSignalVisiblity;

    public Consumable? Consumable => scriptableFloat as Consumable;

    public UIRect GetIconRT() => (UIRect)iconIMG.Transform;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (autoSignalVisiblity)
            ConsumablesBarFetcher.SignalBarVisible(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (autoSignalVisiblity)
            ConsumablesBarFetcher.SignalBarInvisible(this);
    }
}
