/*
 * Tests the inventory, the worn equipment and the inventory view together with what they save in
 * Preferences. The constructor registers a few assets and the Camp scene; booting or restarting
 * runs BuildCamp, which creates a new hero and reassigns bag and worn, while the saved keys
 * remain. A test can therefore write a key, restart and see how it is loaded. BuildView adds the
 * view on demand, and Shown and SlotOf read what it displays.
 */
using MirvoKit.RPGElements;
using MirvoKit.Tests.Characters;

namespace MirvoKit.Tests.Combat;

public sealed class InventoryTests : IDisposable
{
    private const string BagKey = "INVENTORY_Bag_CONTENT";
    private const string WornKey = "EQUIPMENTS_Hero_CONTENT";

    private readonly TestHost host;
    /// <summary>
    /// Replaced at each restart, so an item or holder kept in a local variable from before belongs
    /// to the old scene.
    /// </summary>
    private Inventory bag = null!;
    private CharacterEquipments worn = null!;

    public InventoryTests()
    {
        host = new KitApp()
            .Asset("Storables/Fire_Rune", () => new StorableAsset())
            .Asset("Storables/Arrows", () => new StorableAsset { isStackable = true, quantity = 5 })
            .Asset("Storables/Cap", () => new Equipment { category = "Head" })
            .Asset("Storables/Helmet", () =>
                new Equipment { category = "Head", stats = [new Stat { upgradeEquation = { a = 1f, b = 2f } }] })
            .Asset("Storables/Ring", () => new Equipment { category = "Finger" })
            .Scene("Camp", BuildCamp)
            .Boot();
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Items_take_slots_or_stack_and_come_back_after_a_restart()
    {
        Add("Arrows");
        host.Restart();
        // The quantity of 5 has to be saved separately, as the content key holds only names and
        // instance numbers.
        Assert.Equal(5, bag.Content[0].Quantity);

        // Arrows already take one of three slots, so two runes fit and the third is refused. The
        // last Arrows still get in because they stack: 5 + 5 = 10.
        Add("Fire_Rune", "Fire_Rune", "Fire_Rune", "Arrows");
        host.Restart();
        Assert.Equal("Arrows_1,Fire_Rune_1,Fire_Rune_2", Preferences.GetString(BagKey));
        Assert.Equal([("Arrows", 1, 10), ("Fire_Rune", 1, 1), ("Fire_Rune", 2, 1)],
            bag.Content.Select(item => (item.ID, item.InstanceNumber, item.Quantity)));
        // The refused rune must not use up an instance number, so the counter stands at 2.
        Assert.Equal(2, Preferences.GetInt("SO_INTANCES_COUNT_Fire_Rune"));
    }

    [Fact]
    public void Saved_pieces_that_are_malformed_or_unknown_are_skipped()
    {
        // Here a number is missing, is not a number, has no name before it or is negative, and one
        // piece is empty. The path piece is well formed but names no known asset. Fire_Rune_12
        // shows that the split is at the last underscore.
        Preferences.SetString(BagKey, "Arrows,Arrows_x,,_3,Arrows_-1,../Storables/Arrows_2,Fire_Rune_12");
        host.Restart();

        host.ExpectLogged("Couldn't find the storable (../Storables/Arrows) in the Resources/Storables folder.");
        Assert.Equal("Fire_Rune_12", Assert.Single(bag.Content).InstancableSO.GetSOInstanceID());
    }

    [Fact]
    public void A_holder_with_its_own_list_finds_saved_items_only_there()
    {
        // The key is written before the chest exists, because the chest loads from it. Arrows is a
        // registered asset, yet it is not found: with loadFromResources off only the given list
        // counts.
        Preferences.SetString("INVENTORY_Chest_CONTENT", "Arrows_1,Key_4");
        var chest = new SceneObject("Chest").Add(
            new Inventory { id = "Chest", loadFromResources = false, allPossibleStorables = [new() { Name = "Key" }] });

        host.ExpectLogged("Couldn't find the storable (Arrows) in the provided possible storables list.");
        Assert.Equal("Key_4", Assert.Single(chest.Content).InstancableSO.GetSOInstanceID());
    }

    [Fact]
    public void Removing_what_is_not_held_is_only_logged()
    {
        bag.OnItemRemoved.AddListener(_ => Assert.Fail("Nothing was removed."));
        bag.RemoveItem(Item("Arrows"));
        host.ExpectLogged("Item is not in the inventory, can't remove it");
    }

    [Fact]
    public void Defaults_are_worn_until_an_outfit_is_saved_and_levels_survive_a_restart()
    {
        Assert.Equal("Cap_0", worn.GetEquipmentInSlot("Head")!.InstancableSO.GetSOInstanceID());
        var story = new Story();
        worn.OnUnequip.AddListener(item => story.Add("off " + item.ID));
        worn.OnEquip.AddListener(item => story.Add("on " + item.ID));
        worn.Equip((Equipment)Item("Helmet"), save: false);
        // The old piece is announced as taken off before the new one as put on. Without save no
        // key is written, so the default would come back after a restart.
        Assert.Equal(("off Cap, on Helmet", false), (story.Take(), Preferences.Has(WornKey)));

        worn.Equip((Equipment)Item("Helmet"), save: true);
        worn.GetEquipmentInSlot("Head")!.Level = 3;
        Restart();
        // The level was set on the worn helmet and must come back with it: 1 * 2^3 = 8.
        Assert.Equal(8f, worn.GetEquipmentInSlot("Head")!.Stats[0].CurrentValue);

        worn.Unequip("Head", save: true);
        Restart();
        // An outfit saved with an empty slot still counts as saved, so the default Cap does not
        // return.
        Assert.Null(worn.GetEquipmentInSlot("Head"));
    }

    [Fact]
    public void The_equip_button_swaps_without_loss_even_in_an_over_full_bag_and_keeps_what_fits_no_slot()
    {
        // Four items are loaded into a bag with three slots, and none is dropped. The view has
        // three places, so Fire_Rune_2 is held but not shown.
        Preferences.SetString(BagKey, "Ring_1,Helmet_1,Fire_Rune_1,Fire_Rune_2");
        Restart();
        BuildView();
        Assert.Equal("Ring,Helmet,Fire_Rune", Shown());

        foreach (string name in new[] { "Ring", "Helmet" })
        {
            host.Click(SlotOf(name));
            host.Click(Scenes.Find<InventoryEquipmentItemInfoPanel>()!.equipBTN);
        }

        // The hero has only a Head slot, so Ring stays in the bag. Helmet moves to the hero and
        // the Cap it replaces goes to the end of the bag, although three items are still in it.
        Assert.Equal(
            ("Ring_1,Fire_Rune_1,Fire_Rune_2,Cap_0", "Helmet_1"),
            (Preferences.GetString(BagKey), Preferences.GetString(WornKey)));
        // The place left by Helmet is taken by the second rune, which had none before; Cap now
        // waits without a place.
        Assert.Equal("Ring,Fire_Rune,Fire_Rune", Shown());
        Assert.Null(Scenes.Find<InventoryItemInfoPanel>());
    }

    [Fact]
    public void The_view_fills_gaps_follows_stacks_and_catches_up_when_enabled_again()
    {
        var view = BuildView();
        Add("Fire_Rune", "Arrows");
        bag.RemoveItem(bag.Content[0]);
        // Ring takes the place the rune left on the far left, while Arrows keep theirs. In the bag
        // itself the order is Arrows, then Ring.
        Add("Ring", "Arrows");
        Assert.Equal(("Ring,Arrows", "10"), (Shown(), SlotOf("Arrows").quantityTXT.Text));

        host.Click(SlotOf("Arrows"));
        Assert.Equal("Arrows", Scenes.Find<InventoryGeneralItemInfoPanel>()!.titleTXT.Text);
        view.Enabled = false;
        // This removes Arrows, whose panel is open. The disabled view misses the change and has to
        // clear both slot and panel when it is enabled.
        bag.RemoveItem(bag.Content[0]);
        view.Enabled = true;
        Assert.Equal(("Ring", null), (Shown(), Scenes.Find<InventoryItemInfoPanel>()));
    }

    private static StorableAsset Item(string name) => Assets.Load<StorableAsset>("Storables/" + name)!;

    /// <summary>
    /// Single throws if two slots show the same ID, so this cannot be used for an item displayed
    /// twice.
    /// </summary>
    private static InventoryItemSlot SlotOf(string name) =>
        Scenes.FindAll<InventoryItemSlot>().Single(slot => slot.Item!.ID == name);

    /// <summary>
    /// Slots are ordered by their position on screen, not by the order of the bag, so gaps that get
    /// filled show up in the result.
    /// </summary>
    private static string Shown() =>
        string.Join(',', Scenes.FindAll<InventoryItemSlot>().OrderBy(slot => slot.Rect.Position.X).Select(slot => slot.Item!.ID));

    private void Add(params string[] names) => Array.ForEach(names, name => bag.AddItem(Item(name)));

    private void Restart()
    {
        host.Restart();
        host.Step();
    }

    private void BuildCamp()
    {
        // The equipment holder is created first because the inventory takes a reference to it.
        var hero = new SceneObject("Hero");
        worn = hero.Add(new CharacterEquipments
        {
            id = "Hero",
            slots = [new() { category = "Head" }],
            defaultEquipments = [(Equipment)Item("Cap")],
        });
        bag = hero.Add(new Inventory { id = "Bag", slotsCount = 3, equipmentsHolder = worn });
    }

    /// <summary>
    /// Call this after a restart, not before: the view binds to the current bag and BuildCamp does
    /// not create one. Each pool starts with a single seed object, and the three places match the
    /// three slots of the bag. Equipment opens the special panel with the equip button, other items
    /// the general one.
    /// </summary>
    private InventoryUI BuildView()
    {
        var canvas = Canvas.CreateOverlay("Bag", 0).Rect;
        var seed = Place(0f, 0f);
        var slot = seed.Add(new InventoryItemSlot
        {
            iconIMG = seed.Add<Image>(),
            quantityTXT = seed.AddChild("Quantity").Add<RichText>(),
            selectedMC = seed.Add<MotionFactory.InOutMotionController>(),
        });
        var special = Panel(new InventoryEquipmentItemInfoPanel());
        special.equipBTN = special.SceneObject.Add<KButton>();
        var view = canvas.Add(new InventoryUI
        {
            inventory = bag,
            slotPlacements = [Place(-200f, 0f), Place(0f, 0f), Place(200f, 0f)],
            itemSlotsPool = { pool = [slot], poolHolder = canvas },
            generalItemInfoPanelPool = { pool = [Panel(new InventoryGeneralItemInfoPanel())], poolHolder = canvas },
            specialItemInfoPanelPools = [new() { pool = [special], poolHolder = canvas }],
        });
        host.Step();
        return view;

        UIRect Place(float x, float y) => canvas.AddChild("Place").Pin(Anchor.Center, x, y, 100f, 100f);

        T Panel<T>(T panel) where T : InventoryGeneralItemInfoPanel
        {
            var rect = Place(0f, -200f);
            (panel.titleTXT, panel.descriptionTXT) =
                (rect.AddChild("Title").Add<RichText>(), rect.AddChild("Text").Add<RichText>());
            panel.iconIMG = rect.Add<Image>();
            return rect.Add(panel);
        }
    }
}
