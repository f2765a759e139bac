/*
 * Builds the card of one upgrade and returns its row component, of the type T that the caller
 * chooses, with the widgets already assigned. The width decides between two layouts, and the
 * insets of the texts follow that choice. The stat supplies object names and the OnUpgraded event,
 * which refreshes the level bar and flashes the card; title, description and prices start blank.
 */
using Saucer.Game;

namespace Saucer.Content;

/// <summary>The look of an upgrade row. It is dark, because the row writes its values in white and lime.</summary>
internal static class UpgradeCard
{
    /// <summary>
    /// Also the cell height of the grid in UpgradesScreen.
    /// </summary>
    public const float Height = 134f;

    /// <summary>
    /// Shared by the buy button and the level bar above it, and the basis of the texts' right
    /// inset.
    /// </summary>
    private const float ButtonWidth = 150f;

    /// <summary>Narrower cards have their icon beside the title, to leave the description the room.</summary>
    private const float WidthForLargeIcon = 480f;

    /// <summary>The card is named for <paramref name="stat"/>; its screen populates it.</summary>
    public static T Add<T>(UIRect parent, UpgradableStat stat, float width) where T : UpgradeRow, new()
    {
        var rim = parent.Picture(UISprites.Rounded, UIPalette.Ink).Named($"{stat.Name} row").Sized(width, Height);
        var card = rim.Rect;
        card.Picture(UISprites.Rounded, UIPalette.Night).Stretch(4).borderScale = 0.8f;

        // The limit itself counts as wide. UpgradesScreen passes 540, so its cards get the large
        // icon.
        bool isWide = width >= WidthForLargeIcon;
        // 150 + 18 = 168: the button, its margin of 12 and a gap of 6.
        float right = ButtonWidth + 18f;
        if (isWide)
            card.Picture(UISprites.Rounded, HudWidgets.Plum).Pin(Anchor.Left, 12f, 0f, 88f, Height - 24f).borderScale = 0.6f;
        // Text starts clear of the picture: the wide plate ends at 12 + 88 = 100 and text begins
        // at 112; the small icon ends at 50 and the title begins at 56.
        var icon = isWide ? card.Icon(null, 76f).At(Anchor.Left, 18f) : card.Icon(null, 38f).At(Anchor.TopLeft, 12f, -9f);
        var description = card.Label("", 16f, TextAlignment.Left, HudWidgets.Lilac).Stretch(isWide ? 112 : 16, 46, right, 10);

        var level = card.Bar(UIPalette.Blue, ButtonWidth, 28f).Named("Level bar").At(Anchor.TopRight, -12f, -13f);
        // Centred on the button's column: (150 - 64) / 2 = 43, so the trophy's middle is 12 + 43 +
        // 32 = 87 from the right edge, like the button's 12 + 75.
        var maxed = card.Icon(Icons.Trophy, 64f).Named("Maxed mark").At(Anchor.BottomRight, -12f - (ButtonWidth - 64f) / 2f, 18f);
        var buy = card.BlankButton(UIPalette.Green, ButtonWidth, 76f).Named($"Buy {stat.Name}").At(Anchor.BottomRight, -12f, 11f);
        buy.m_OnClickSFX = Sounds.Purchase;
        var price = buy.Face.Rect.Column(-2f, Anchor.Center).Stretch(8, 4, 8, 9);
        var levelBar = level.Rect.Add(new ScriptableFloatCapBar
        {
            slider = level,
            progressText = level.Rect.Label("", 15f).Stretch(8, 0, 8, 3),
            fullIndicator = maxed.SceneObject,
        });
        var row = card.Add(new T
        {
            image = icon,
            titleTxt = card.Label("", 23f, TextAlignment.Left).Stretch(isWide ? 112 : 56, 11, right, Height - 43f),
            descriptionTxt = description,
            levelBar = levelBar,
            buyBtn = buy,
            buyBtnSpriteSwitcher = buy.Lights(rim, UIPalette.Green, UIPalette.Ink),
            defaultCostTxt = price.Label("", 25f).Named("Price").Sized(ButtonWidth - 16f, 34f),
            additionalCostTxt = price.Label("", 19f).Named("Additional price").Sized(ButtonWidth - 16f, 26f),
            sourceNotes = Currencies.Sources,
        });

        // Added after the other widgets, as a tint over the whole card.
        var flash = card.Picture(UISprites.Rounded, UIPalette.Green.Lighter(0.5f).WithAlpha(0.6f)).Named("Flash")
            .Element(UIAnimation.Fade with { HideSeconds = 0.45f });
        stat.OnUpgraded.Bind(() =>
        {
            levelBar.UpdateVisuals(instant: true); // It would not glide while the game is paused.
            // Shown at once and then hidden, so the flash starts at full strength and fades over
            // 0.45 seconds.
            flash.Show(immediate: true);
            flash.Hide();
        });
        return row;
    }
}
