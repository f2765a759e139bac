/*
 * Builds the settings popup with four toggle rows, and closes it through SettingsPopup.Close from
 * both the close button and Resume. AddToggle makes a row whose switch holds two complete looks in
 * the same place, and AddLook makes each of them as a group that can be shown or hidden by itself.
 * A click anywhere on a row calls the toggle's Switch; no setting is read or stored here.
 */
using Saucer.Game;

namespace Saucer.Content;

internal static class SettingsScreen
{
    private const float RowWidth = 412f;

    public static void Build()
    {
        var canvas = UISkin.Overlay("Settings screen", UIOrder.Screens + 2);
        var popup = canvas.Popup("Settings", RowWidth + 48f, 478f);
        popup.MakeDismissable();
        // Quests.Categories has to be filled before this runs. Categories of other types are
        // skipped, and with no timing category nothing is added.
        foreach (var timed in Quests.Categories.categories.OfType<MirvoKitExperimental.Quests.TimingQuestsCategory>())
            popup.Panel.AddRunningOrderNote(timed);

        var rows = popup.Body.Column(8f, Anchor.Top);
        var settings = canvas.Add(new SettingsPopup
        {
            uieg = popup.Group,
            sfxToggle = AddToggle(rows, "Sound", Icons.Sound),
            musicToggle = AddToggle(rows, "Music", Icons.Music),
            vibrationToggle = AddToggle(rows, "Vibration", Icons.Vibration),
            notificationsToggle = AddToggle(rows, "Notifications", Icons.Bell),
        });
        popup.Close.Named("Close settings").onClick.Bind(settings.Close);
        popup.Body.Button("Resume", UIPalette.Green, 240f, 68f).At(Anchor.Bottom).onClick.Bind(settings.Close);
    }

    /// <summary>The whole row is the toggle's button.</summary>
    private static SettingsToggle AddToggle(UIRect rows, string name, Sprite icon)
    {
        var card = rows.Card($"{name} toggle").Sized(RowWidth, 70f);
        card.Icon(icon, 46f).At(Anchor.Left, 14f, 1f);
        // The right inset of 130 clears the switch, which takes 108 plus its margin of 14.
        card.Text(name, 24f, TextAlignment.Left).Stretch(72, 0, 130, 4);

        var slot = card.AddChild("Switch").Pin(Anchor.Right, -14f, 1f, 108f, 44f);
        var toggle = card.Add(new SettingsToggle { offUIEG = AddLook(slot, isOn: false), onUIEG = AddLook(slot, isOn: true) });
        card.Clickable().onClick.Bind(toggle.Switch);
        return toggle;
    }

    private static UIElementGroup AddLook(UIRect slot, bool isOn)
    {
        var look = slot.Picture(UISprites.Pill, UIPalette.Ink).Named(isOn ? "On" : "Off").Rect;
        look.Picture(UISprites.Pill, isOn ? UIPalette.Green : UIPalette.Grey).Stretch(3);
        look.Label(isOn ? "ON" : "OFF", 18f).Stretch(isOn ? 10 : 44, 0, isOn ? 44 : 10, 3);

        var knob = look.Icon(UISprites.Disc(UIPalette.Paper), 48f).At(isOn ? Anchor.Right : Anchor.Left, isOn ? 2f : -2f);
        var group = look.Group(UIAnimation.Fade);
        // The On knob hides 60 to the left and the Off knob 60 to the right, each near the other's
        // resting place, so a change looks like one knob crossing the switch.
        group.elements = [knob.Element(UIAnimation.Slide(isOn ? -60f : 60f, 0f) with { ShowSeconds = 0.18f })];
        return group;
    }
}
