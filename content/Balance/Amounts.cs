/*
 * Pairs a resource with an amount, so that an upgrade level can write its price as 150, Wood(20),
 * with coins as the plain number.
 */
using MirvoKit;

namespace Saucer.Content;

/// <summary>Shorthand for the balance tables.</summary>
internal static class Amounts
{
    public static ConsumableChange Wheat(float amount) => new(Currencies.Wheat, amount);

    public static ConsumableChange Wood(float amount) => new(Currencies.Wood, amount);

    public static ConsumableChange Stone(float amount) => new(Currencies.Stone, amount);

    public static ConsumableChange Metal(float amount) => new(Currencies.Metal, amount);
}
