using Saucer.Game;

namespace Saucer.Content;

/// <summary>The button that slides in at the side of the screen while the UFO is at a quest station.</summary>
public static class StationPrompt
{
    private const string Invitation = "See quest";

    /// <summary>Fills the station's <c>questUIEG</c> and <c>questBtn</c>. Its category has to be set.</summary>
    public static void Build(QuestsAssigner station, UIElementGroup focus)
    {
        var category = station.targetQuestsCategory;
        var canvas = HudWidgets.PlaceOverlay($"{category.Name} prompt", focus);
        var panel = canvas.Panel().Pin(Anchor.Right, -Hud.Edge, -20f, 360f, 160f).Kept();
        panel.Ribbon(category.DisplayName, UIPalette.Purple, 320f).FontSize = UISkin.LargeText;
        station.questBtn = panel.Button(Invitation, UIPalette.Gold, 304f, 76f, Icons.Quest)
            .Named($"Open {category.Name}").At(Anchor.Bottom, 0f, 28f);
        station.questBtn.m_OnClickSFX = Sounds.PopupOpen;
        foreach (var quest in category.quests)
        {
            quest.OnFulfilled.Bind(() => station.questBtn.Caption.Text = "Hand in");
            quest.OnUnFulfilled.Bind(() => station.questBtn.Caption.Text = Invitation);
        }
        station.questUIEG = panel.Group(UIAnimation.Slide(420f, 0f));
    }
}
