using MirvoKit;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>
/// Collects a farm, with its icons flying from the button to their bars. It is on offer from one whole unit up.
/// </summary>
public sealed class CollectButton : UIComponent
{
    public ResourcesFarm farm = null!;
    public KButton button = null!;

    protected override void OnEnabled()
    {
        button.onClick.AddListener(Collect);
        farm.OnStockChange.AddListener(Offer);
        Offer(farm.Stock);
    }

    protected override void OnDisabled()
    {
        button.onClick.RemoveListener(Collect);
        farm.OnStockChange.RemoveListener(Offer);
    }

    private void Offer(float stock) => button.interactable = stock >= 1f;

    private void Collect()
    {
        foreach (var resource in farm.GetResourcesData())
            HudWidgets.FlyToBar(Rect.WorldCenter.XY, resource, farm.Stock);
        farm.Collect();
    }
}
