/*
 * Fills one screen with the skin's widgets, holding fixed example values, so that the look can be
 * judged by eye. Build makes the popup first, because the gear button in the top row is bound to
 * show it, and then gives each remaining helper its own part of the HUD to fill. Of the buttons,
 * just the gear and the popup's two are bound to an action.
 */
using MirvoKit;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>Every widget of the skin on one screen, and a popup behind the gear.</summary>
public static class SkinGallery
{
    public static void Build()
    {
        Stage.Outdoors();
        var hud = UISkin.Overlay("Gallery");
        var popup = BuildPopup(UISkin.Overlay("Screens", UIOrder.Screens));
        BuildTopRow(hud, popup);
        BuildControls(hud.Panel().Pin(Anchor.BottomLeft, 30, 30, 470, 560));
        BuildList(hud.Panel().Pin(Anchor.BottomLeft, 530, 30, 470, 560));
        BuildOverWorld(hud.Column(26).Pin(Anchor.BottomRight, -20, 30, 240, 560));
    }

    private static void BuildTopRow(UIRect hud, UIElement popup)
    {
        // Starts to the right of the corner kept for going back to the menu.
        var counters = hud.Row(alignment: Anchor.Left).Pin(Anchor.TopLeft, BackToMenu.Corner + UISkin.Gap, -18, 600, 48);
        counters.Counter(Icons.Coin, "12.5K");
        counters.Counter(Icons.Gem, "48");
        counters.Counter(Icons.Wood, "1,204");

        var buttons = hud.Row(alignment: Anchor.Right).Pin(Anchor.TopRight, -UISkin.Gap, -UISkin.Gap, 400, 72);
        buttons.IconButton(Icons.Quest, UIPalette.Gold).Face.Rect.Badge("3").startsVisible = true;
        buttons.IconButton(Icons.Gift, UIPalette.Purple);
        buttons.IconButton(Icons.Gear, UIPalette.Blue).onClick.Bind(popup.Show);
    }

    private static void BuildControls(UIRect panel)
    {
        panel.Ribbon("Controls", UIPalette.Purple, 340);
        var column = panel.Column(16, Anchor.Top).Stretch(24, 62, 24, 24);
        var grid = column.Grid(200, 64, columns: 2);
        grid.Button("Play", UIPalette.Green);
        grid.Button("250", UIPalette.Gold, icon: Icons.Coin);
        grid.Button("A rather long caption", UIPalette.Blue);
        grid.Button("Locked", UIPalette.Green, icon: Icons.Lock).interactable = false;

        // The value is 0.55 and the white trail 0.7, so the trail shows in the stretch between the
        // two. The label is plain text and is not tied to the bar.
        var health = column.Bar(UIPalette.Red, 400);
        (health.Value, health.Trail(Color.White).Value) = (0.55f, 0.7f);
        health.Rect.Label("55 / 100", UISkin.SmallText);
        column.Bar(UIPalette.Teal, 400, 18).Value = 0.04f;
        column.Slider(UIPalette.Blue, 400).Value = 0.35f;
        column.Text("Dark text wraps on paper, and takes <color=#E0431F>colour</color> and <size=28>size</size> tags.");

        var slots = column.Row();
        // The label belongs to the 60 wide icon, and the inset of -6 lets it reach 6 past each
        // edge, still within the well of 84.
        foreach (var icon in new[] { Icons.Wheat, Icons.Stone, Icons.Metal, Icons.Crystal })
            slots.Well().Sized(84, 84).Icon(icon, 60).Rect.Label("12", UISkin.BodyText, TextAlignment.BottomRight).Stretch(-6);
    }

    private static void BuildList(UIRect panel)
    {
        panel.Ribbon("Upgrades", UIPalette.Orange, 340);
        var list = panel.ScrollList().Stretch(20, 58, 20, 28);
        // Seven rows of 92 come to 644 before spacing, more than the 474 left in the panel of 560
        // after insets of 58 and 28, so the list has something to scroll.
        foreach (var icon in new[] { Icons.Speed, Icons.Hull, Icons.Hold, Icons.Energy, Icons.Cargo, Icons.Heart, Icons.Star })
        {
            var row = list.content.Card().Sized(0, 92).AsRow(padding: new Padding(12, 8, 12, 12));
            row.Icon(icon, 60);
            var words = row.Column(0, Anchor.Left).Flexible();
            words.Text(icon.Name, 22);
            words.Text("Level 3", UISkin.SmallText, color: UIPalette.Muted);
            row.Button("120", UIPalette.Green, 124, 54, Icons.Coin);
        }
    }

    private static void BuildOverWorld(UIRect column)
    {
        column.Bubble().AsColumn(padding: new Padding(14)).Text("Bring me ten sheaves of wheat!");
        column.Plate().AsRow(padding: new Padding(20, 8, 20, 10)).Label("Cargo is full");
        var dial = column.AddChild("Dial").Sized(84, 84);
        dial.Dial(UIPalette.Gold).fillAmount = 0.65f;
        dial.Icon(Icons.Clock, 42);
        var reward = column.AddChild("Reward").Sized(200, 200);
        // Added from back to front: the rays, the glow over them and the trophy on top.
        reward.Picture(UISprites.Rays);
        reward.Picture(UISprites.Glow, UIPalette.Gold);
        reward.Icon(Icons.Trophy, 96);
    }

    private static UIElement BuildPopup(UIRect canvas)
    {
        var popup = canvas.Popup("Well done!", 520, 400);
        var column = popup.Body.Column(16);
        column.Icon(Icons.Medal, 110);
        column.Text("The farmer has all the wheat he asked for, and a little something for you.");
        // Claiming and closing do the same thing here: both hide the popup's group, the element
        // that is returned for the gear to show.
        foreach (var button in new KButton[] { column.Button("Claim", UIPalette.Green), popup.Close })
            button.onClick.Bind(popup.Group.Hide);
        return popup.Group;
    }
}
