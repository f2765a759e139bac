using MirvoKit;

namespace Saucer.Content;

/// <summary>The game's assets that code loads by path.</summary>
public static class GameAssets
{
    public static void Register(AssetTable table)
    {
        KitAssets.Register(table);
        foreach (var consumable in Consumables())
            table.Add($"Consumables/{consumable.Name}", () => consumable);
        table.Add(SpriteSet.DefaultPath, TextSprites);
    }

    private static Consumable[] Consumables() => [.. Currencies.All, .. QuestItems.All, PlayerLevels.Experience];

    /// <summary>Texts name a currency's sprite by its id or by its singular name.</summary>
    private static SpriteSet TextSprites()
    {
        var sprites = new SpriteSet();
        foreach (var consumable in Consumables())
        {
            foreach (string name in new[] { consumable.ID, consumable.DisplayNameSingle }.Distinct())
                sprites.Add(name, consumable.Icon!);
        }
        return sprites;
    }
}
