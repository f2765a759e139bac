/*
 * Holds one maker per item, keyed by the name that also forms its asset path. RegisterAssets hands
 * the makers to the asset table and has to run before Named or All, which load through those
 * paths. Worn and Held build equipment in the two forms that Dresser.Show tells apart: a skin for
 * the body, or an object for the hand.
 */
using MirvoKit;
using MirvoKit.CharacterCustomization;
using MirvoKit.RPGElements;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>Everything that can lie in the bag, which the wardrobe and the arena share.</summary>
internal static class WardrobeItems
{
    /// <summary>
    /// WardrobeBag lays its places out as four columns by three rows, so this number and that
    /// layout belong together.
    /// </summary>
    public const int BagSize = 12;

    private const string Folder = "Storables";

    /// <summary>
    /// Dresser.Rummage falls back on stackable items once nothing is missing or the bag is full, so
    /// at least one must remain here.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<StorableAsset>> Makers = new()
    {
        ["Cap"] = () => Worn(Outfits.Cap, GearIcons.Cap, "Keeps the sun off.", GearStats.Defence.Of(1f)),
        ["Crown"] = () => Worn(Outfits.Crown, GearIcons.Crown, "Heavy, and worth it.", GearStats.Defence.Of(3f)),
        ["Wizard hat"] = () => Worn(Outfits.WizardHat, GearIcons.WizardHat, "It has a point.", GearStats.Damage.Of(4f)),
        ["Armour"] = () => Worn(Outfits.Armour, GearIcons.Armour, "Polished this morning.", GearStats.Defence.Of(9f)),
        ["Robe"] = () => Worn(Outfits.Robe, GearIcons.Robe, "Mostly a dressing gown.", GearStats.Damage.Of(3f)),
        ["Cape"] = () => Worn(Outfits.Cape, GearIcons.Cape, "Best seen in a twirl.", GearStats.Defence.Of(2f)),
        ["Sword"] = () => Held(Outfits.Sword, GearIcons.Sword, "Hold it by the blunt end.", GearStats.Damage.Of(12f)),
        ["Staff"] = () => Held(Outfits.Staff, GearIcons.Wand, "Hums when nobody listens.", GearStats.Damage.Of(8f)),
        ["Gem"] = () => new StorableAsset
        {
            isStackable = true,
            icon = Icons.Gem,
            description = "Beasts drop these in the arena.",
        },
        ["Honey"] = () => new StorableAsset
        {
            isStackable = true,
            quantity = 3,
            icon = Icons.Honey,
            description = "Comes in threes.",
        },
    };

    public static StorableAsset[] All => [.. Makers.Keys.Select(Named)];

    public static void RegisterAssets(AssetTable table)
    {
        foreach (var (name, make) in Makers)
            table.Add($"{Folder}/{name}", make);
    }

    /// <summary>
    /// Cap, for example, loads Storables/Cap; the name must match a key of Makers exactly.
    /// </summary>
    public static StorableAsset Named(string name) => Assets.Load<StorableAsset>($"{Folder}/{name}")!;

    public static Inventory AddBag(SceneObject owner) => owner.Add(new Inventory { id = "Bag", slotsCount = BagSize });

    /// <summary>
    /// The category comes from the mesh, so an item lands in the slot of what it shows.
    /// </summary>
    private static Equipment Worn(MeshCustomization skin, Sprite icon, string description, Stat stat) =>
        new() { category = skin.Category, skinLODS = [skin], icon = icon, description = description, stats = [stat] };

    /// <summary>
    /// With goLODS set and no skin, Dresser.Show instantiates the look under the hand bone.
    /// </summary>
    private static Equipment Held(Template look, Sprite icon, string description, Stat stat) =>
        new() { category = Outfits.Hand, goLODS = [look], icon = icon, description = description, stats = [stat] };
}
