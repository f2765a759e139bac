using MirvoKit;
using MirvoKitExperimental.Quests;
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

    public static void Build(HudSources sources)
    {
        var joystick = UISkin.FloatingJoystick();
        var hud = UISkin.Overlay("HUD");

        AddLevelUpBanner(hud, sources.Level);
        AddLevel(hud, sources.Level);
        AddHealth(hud);
        var cargoList = AddCargo(hud, sources.Cargo);
        AddFlyToBar(AddWallet(hud, sources.Currencies), cargoList);
        AddNotices(hud, sources, joystick);

        SettingsScreen.Build();
        var settings = hud.IconButton(Icons.Gear, UIPalette.Blue, 56f).Named("Settings button").At(Anchor.TopRight, -Edge, -10f);
        settings.m_OnClickSFX = Sounds.PopupOpen;
        settings.onClick.Bind(settings.Rect.Add<SettingsPopupOpener>().Open);

        UpgradesScreen.Build(AddUpgradesButton(hud), sources.Upgrades, sources.Currencies);
        QuestPopup.Build();
        QuestMenu.Add(hud, sources.Quests);
    }

    private static KButton AddUpgradesButton(UIRect hud)
    {
        var button = hud.BlankButton(UIPalette.Orange, 124f, 108f).Named("Upgrades button").At(Anchor.BottomRight, -Edge, Edge);
        button.m_OnClickSFX = Sounds.PopupOpen;
        var face = button.Face.Rect;
        face.Icon(Icons.Ufo, 62f).At(Anchor.Top, -6f, -7f);
        face.Icon(Icons.UpArrow, 34f).At(Anchor.Top, 30f, -32f);
        face.Label("Upgrades", 19f).Pin(Anchor.Bottom, 0f, 11f, 110f, 26f);
        return button;
    }
}

/// <summary>The assets that the HUD shows.</summary>
public sealed record HudSources
{
    /// <summary>In the order of their bars; five fit.</summary>
    public required Consumable[] Currencies { get; init; }

    public required ScriptableFloatsEquationLink Level { get; init; }

    public required UpgradableStat[] Upgrades { get; init; }

    public required QuestsCategoriesContainer Quests { get; init; }

    public required UFOCargoContainerModule Cargo { get; init; }

    public required UFOVacuumingModule Vacuuming { get; init; }

    public required UFOLockedRegionModule LockedRegion { get; init; }
}
