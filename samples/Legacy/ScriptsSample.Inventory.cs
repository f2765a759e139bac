/*
 * Fills the Inventory tab with a saved bag, a button to collect each kind of item and a row of
 * slots that mirrors the bag. The buttons change the Inventory first and then have BagView redraw,
 * since nothing here listens to the bag itself.
 */
using MirvoKit;
using MirvoKit.Demos.RPGElements;
using Saucer.Content;

namespace Saucer.Samples;

public static partial class ScriptsSample
{
    /// <summary>
    /// Both the bag's capacity and the number of slots drawn; they must agree for everything in the
    /// bag to be visible.
    /// </summary>
    private const int BagSlots = 6;

    private static void BuildInventory(UIRect page)
    {
        var row = page.Explain("Eggs stack in one slot, and each medal takes its own. The bag is saved.");
        var bag = page.Add(new Inventory { id = "sampleBag", slotsCount = BagSlots, loadFromResources = false });
        var view = page.Add(new BagView { bag = bag });
        foreach (var (icon, stacks) in ((Sprite, bool)[])[(Icons.Egg, true), (Icons.Medal, false)])
        {
            var item = Assets.Define(() => new StorableAsset { isStackable = stacks }, icon.Name);
            bag.allPossibleStorables = [.. bag.allPossibleStorables, item];
            // Show looks icons up by ID and would throw for an item without an entry.
            view.icons[item.ID] = icon;
            // Show is bound after Collect, so it draws the bag with the new item already in it.
            row.Does(item.ID, UIPalette.Green, page.Add(new InventoryDemoCollector { storable = item, inventory = bag }).Collect)
                .onClick.Bind(view.Show);
        }
        for (int i = 0; i < BagSlots; i++)
        {
            var slot = row.Well().Sized(ButtonHeight, ButtonHeight);
            var icon = slot.Icon(null, 40f);
            view.slots.Add((icon, slot.Label("", UISkin.SmallText, TextAlignment.BottomRight).Stretch(4, 0, 4, 0)));
        }
        row.Does("Empty", UIPalette.Orange, view.Empty);
    }

    private sealed class BagView : Component
    {
        public Inventory bag = null!;
        public Dictionary<string, Sprite> icons = [];
        public List<(Image Icon, RichText Count)> slots = [];

        public void Show()
        {
            foreach (var (i, (icon, count)) in slots.Index())
            {
                // Gives null past the end of the content: with two entries, slots 0 and 1 show
                // icons and the other four are blanked.
                var item = bag.Content.ElementAtOrDefault(i);
                (icon.Enabled, icon.sprite) = (item is not null, item is null ? null : icons[item.ID]);
                // A null item fails the pattern too, so empty slots and single items show no
                // count.
                count.Text = item is { IsStackable: true } ? $"{item.Quantity}" : "";
            }
        }

        public void Empty()
        {
            // Loops over a copy, because RemoveItem changes the content. Each item's saved keys
            // are cleared as well, since the bag is kept between runs.
            foreach (var item in bag.Content.ToList())
            {
                bag.RemoveItem(item);
                item.ClearSavedKeys();
            }
            Show();
        }

        /// <summary>
        /// By the first frame the slots exist, though BuildInventory adds them after this
        /// component.
        /// </summary>
        protected override void OnFirstFrame() => Show();
    }
}
