using System.Text;

namespace Saucer.Game;

/// <summary>Writes amounts of consumables as rich text, without allocating.</summary>
public static class AmountText
{
    public static StringBuilder AppendCompact(this StringBuilder text, float amount) =>
        text.Append(KHelper.CompactNumberString(amount, stackalloc char[KHelper.CompactNumberLength]));

    public static StringBuilder AppendSprite(this StringBuilder text, Consumable consumable) =>
        text.Append("<sprite=\"").Append(consumable.ID).Append("\" index=0>");

    /// <summary>The sprite, a blank and the compact amount.</summary>
    public static StringBuilder AppendAmount(this StringBuilder text, ConsumableChange entry) =>
        text.AppendSprite(entry.consumable).Append(' ').AppendCompact(entry.changeAmount);
}
