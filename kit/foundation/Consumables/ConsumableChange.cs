namespace MirvoKit;

/// <summary>An amount of one consumable. Lists of these are cargo, rewards and costs.</summary>
public sealed class ConsumableChange
{
    public Consumable consumable = null!;
    public float changeAmount;

    public ConsumableChange()
    {
    }

    public ConsumableChange(Consumable consumable, float changeAmount) =>
        (this.consumable, this.changeAmount) = (consumable, changeAmount);

    public void AddChange() => consumable.Add(changeAmount);

    /// <summary>Does nothing when the balance is too low; <see cref="ConsumableMerchant"/> reports a refusal.</summary>
    public void DeductChange() => consumable.Deduct(changeAmount);

    /// <summary>Compares the balance with the amount's magnitude.</summary>
    public bool IsAffordable() => consumable.Value >= MathF.Abs(changeAmount);
}
