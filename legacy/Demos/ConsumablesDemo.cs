using MirvoKit.Legacy;
using ZIririrUduvAri;

/// <summary>
/// Shows how to add to a currency of the <see cref="ConsumablesManager"/> with icons that start from a chosen place.
/// </summary>
public sealed class ConsumablesDemo : Component
{
    public float coinsToAdd = 100f;
    public UIRect coinStartPoint = null!;
    public ConsumableIncreaseAnimationData coinIncreaseAnim = new();

    public void AddCoins()
    {
        coinIncreaseAnim.ShowingUnitsCustomPosition = coinStartPoint.Position.XY;
        ConsumablesManager.Instance?.AddUnits("coins", coinsToAdd, coinIncreaseAnim);
    }
}
