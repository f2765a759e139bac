/*
 * Lays out the bag's panel and hands its parts to an InventoryUI that works on the dresser's bag.
 * Build makes the places first, then one slot and two info cards that seed the pools, and lastly
 * binds the buttons to Dresser. BuildSlot and BuildInfo leave icons and texts empty, as they have
 * no item yet.
 */
using MirvoKit;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>
/// The bag's panel: a grid of places, room for an item's info below it, and buttons that fill and empty the bag.
/// </summary>
internal static class WardrobeBag
{
    private const int Columns = 4;
    private const float Cell = 86f;
    /// <summary>
    /// The distance between the middles of neighbouring places: a cell and a gap of 8.
    /// </summary>
    private const float Pitch = Cell + 8f;

    public static void Build(UIRect hud, Dresser dresser)
    {
        var panel = hud.Panel("Bag").Pin(Anchor.BottomRight, -24, 20, 430, 590);
        var grid = panel.Area("Grid").Pin(Anchor.Top, 0, -22, Columns * Pitch, 3 * Pitch);
        // Centres the grid: place 6 is in column 2 of row 1, so it goes to (0.5 * 94, 0). The 1
        // here and the 3 in the grid's height assume three rows; a BagSize above 12 would put
        // places below the grid.
        UIRect[] places = [.. Enumerable.Range(0, WardrobeItems.BagSize).Select(i => grid.Well("Place")
            .Pin(Anchor.Center, (i % Columns - 1.5f) * Pitch, (1 - i / Columns) * Pitch, Cell, Cell))];

        var info = panel.Well("Info").Pin(Anchor.Bottom, 0, 102, Columns * Pitch - 8f, 174);
        info.Text("Rummage, then click an item to look at it.", color: UIPalette.Muted).Stretch(16);
        var equipmentPanel = BuildInfo(info, new InventoryEquipmentItemInfoPanel());
        // BuildInfo must have attached the panel already, because Require looks up the card that
        // it sits on.
        equipmentPanel.equipBTN = equipmentPanel.Require<UIRect>().Button("Equip", UIPalette.Green, 150f, 54f)
            .At(Anchor.BottomRight, -14, 14);

        panel.Add(new InventoryUI
        {
            inventory = dresser.bag,
            slotPlacements = places,
            itemSlotsPool = { pool = [BuildSlot(grid)], poolHolder = grid },
            generalItemInfoPanelPool = { pool = [BuildInfo(info, new InventoryGeneralItemInfoPanel())], poolHolder = info },
            specialItemInfoPanelPools = [new() { pool = [equipmentPanel], poolHolder = info }],
        });

        var buttons = panel.Row().Pin(Anchor.Bottom, 0, 28, 380, 62);
        buttons.Button("Rummage", UIPalette.Gold, 226f, 60f, Icons.Gift).onClick.Bind(dresser.Rummage);
        buttons.Button("Empty", UIPalette.Red, 130f, 60f).onClick.Bind(dresser.EmptyBag);
    }

    private static InventoryItemSlot BuildSlot(UIRect grid)
    {
        var slot = grid.Card("Item").Pin(Anchor.Center, 0, 0, Cell, Cell);
        // The card's image has to take the pointer for the item to be clickable.
        slot.Require<Image>().hitTestable = true;
        return slot.Add(new InventoryItemSlot
        {
            selectedMC = slot.Picture(UISprites.Face(UIPalette.Gold)).Rect.PopInOut(),
            iconIMG = slot.Icon(null, 60f),
            quantityTXT = slot.Label("", alignment: TextAlignment.Right).Pin(Anchor.BottomRight, -8, 5, 60, 26),
        });
    }

    /// <summary>
    /// Fills the fields that both kinds of panel share and returns the same panel, now attached, so
    /// that the caller can add what only its kind needs.
    /// </summary>
    private static T BuildInfo<T>(UIRect parent, T panel) where T : InventoryGeneralItemInfoPanel
    {
        var card = parent.Card("Item info");
        panel.iconIMG = card.Icon(null, 100f).At(Anchor.Left, 16, 0);
        panel.titleTXT = card.Text("", UISkin.LargeText, TextAlignment.Left).Pin(Anchor.TopLeft, 130, -12, 220, 36);
        panel.descriptionTXT = card.Text("", 18f, TextAlignment.TopLeft, UIPalette.Muted).Pin(Anchor.TopLeft, 130, -50, 224, 54);
        return card.Add(panel);
    }
}
