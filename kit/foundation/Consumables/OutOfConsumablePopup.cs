namespace MirvoKit;

/// <summary>What the <see cref="ConsumableMerchant"/> shows when the player cannot pay.</summary>
public abstract class OutOfConsumablePopup : Component
{
    public abstract void Show(Consumable consumable, float requiredAmount);

    public abstract void Hide();
}
