using MirvoKit;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>
/// Everything that the game shows on the screen. The HUD keeps to the edges: the player and the wallet along the top; the quests,
/// the hold and the upgrades along the bottom.
/// </summary>
public static partial class Hud
{
    /// <summary>The gap between the HUD and the edge of the screen.</summary>
    public const float Edge = 14f;

    /// <summary>
    /// The <paramref name="focus"/> is the quest screen's, which the HUD makes way for. Without a <paramref name="hull"/> there
    /// are no warnings of fire and crashes.
    /// </summary>
    public static void Build(UIElementGroup focus, MirvoKit.Healthy2.Healthy? hull, params SceneRegion[] regions)
    {
        var joystick = UISkin.FloatingJoystick();
        var hud = HudWidgets.HudOverlay("HUD", focus);

        AddLevelUpBanner(hud, PlayerLevels.Link);
        AddRegionBanner(hud, regions);
        AddLevel(hud, PlayerLevels.Link);
        AddHealth(hud);
        AddSavingNotice(hud);
        AddCargoBar(hud, UfoModules.Cargo);

        var overCargoBar = hud.Column(8f, Anchor.Bottom).Named("Notices").Pin(Anchor.Bottom, 0f, 78f, 660f, 320f);
        Notices.Add(overCargoBar, joystick, hull);
        AddFlyToBar(AddWallet(hud), AddCargoList(overCargoBar, UfoModules.Cargo));

        SettingsScreen.Build();
        var settings = hud.IconButton(Icons.Gear, UIPalette.Blue, 56f).Named("Settings button").At(Anchor.TopRight, -Edge, -10f).Kept();
        settings.m_OnClickSFX = Sounds.PopupOpen;
        settings.onClick.Bind(settings.Rect.Add<SettingsPopupOpener>().Open);

        UpgradesScreen.Build(AddUpgradesButton(hud), [.. Upgrades.All.Select(track => track.Upgrade)], Currencies.All);
        QuestMenu.Add(hud, Quests.Categories);
    }

    private static KButton AddUpgradesButton(UIRect hud)
    {
        var button = hud.BlankButton(UIPalette.Orange, 124f, 108f).Named("Upgrades button").At(Anchor.BottomRight, -Edge, Edge).Kept();
        button.m_OnClickSFX = Sounds.PopupOpen;
        var face = button.Face.Rect;
        face.Icon(Icons.Ufo, 62f).At(Anchor.Top, -6f, -7f);
        face.Icon(Icons.UpArrow, 34f).At(Anchor.Top, 30f, -32f);
        face.Label("Upgrades", 19f).Pin(Anchor.Bottom, 0f, 11f, 110f, 26f);
        return button;
    }
}
