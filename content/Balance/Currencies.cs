using MirvoKit;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>
/// What bases accept and upgrades cost. The cargo is saved by asset name, so renaming one orphans it in old saves.
/// </summary>
public static class Currencies
{
    public static Consumable Coins => Define("Coin", "Coins", Icons.Coin);
    public static Consumable Wheat => Define("Wheat", "Wheat", Icons.Wheat);
    public static Consumable Wood => Define("Wood", "Wood", Icons.Wood);
    public static Consumable Stone => Define("Stone", "Stone", Icons.Stone);
    public static Consumable Metal => Define("Metal", "Metal", Icons.Metal);

    public static Consumable[] All => [Coins, Wheat, Wood, Stone, Metal];

    /// <summary>Where each resource but coins is found, in the few words that an upgrade card has room for.</summary>
    public static SourceNote[] Sources =>
    [
        new(Wheat, "Wheat: farm fields, windmill"),
        new(Wood, "Wood: the woods' pines, logs"),
        new(Stone, "Stone: canyon rocks, quarry"),
        new(Metal, "Metal: canyon carts, cars"),
    ];

    /// <summary>The cargo filter that takes every currency and leaves quest items aboard.</summary>
    public static List<ConsumableChange> WholeCargo => [.. All.Select(currency => new ConsumableChange(currency, -1f))];

    /// <summary>The first island on which a currency can be had.</summary>
    public static Region HomeOf(Consumable currency) => currency == Stone || currency == Metal ? Region.Canyon : Region.Farm;

    /// <summary>Named and saved after its plural.</summary>
    internal static Consumable Define(string single, string plural, Sprite icon) =>
        Assets.Define(() => new Consumable { displayNameSingle = single, displayNamePlural = plural, icons = [icon] }, plural);
}
