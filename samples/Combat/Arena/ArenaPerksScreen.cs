/*
 * Assembles the screen on which the player picks a perk. Build makes one card of each look through
 * BuildCard, then hands them to the PerksScreen as the first members of its pools, and wires the
 * close button. The cards wait in a spare area, and three places in the popup's row receive the
 * ones on show.
 */
using MirvoKit;
using MirvoKit.Roguelike;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>The perks screen, with blue cards for stats and purple ones for abilities.</summary>
internal static class ArenaPerksScreen
{
    private const float CardWidth = 220f;
    private const float CardHeight = 270f;

    public static PerksScreen Build()
    {
        var canvas = UISkin.Overlay("Perks", UIOrder.Screens);
        var popup = canvas.Popup("Pick a perk", 780f, 390f, UIPalette.Purple);
        // Three cards of 220 with two gaps of 20 take 700 of the popup's 780, so a wider card or a
        // fourth place needs a wider popup.
        var row = popup.Body.Row(20f);
        var spares = canvas.Area("Spare cards");

        var plain = new UIDefaultPerkCard();
        // BuildCard returns the icon because the two card types keep it in different fields:
        // perkIcon here, activeAbilityIcon below.
        plain.perkIcon = BuildCard(spares, plain, UIPalette.Blue, "Boost");
        var special = new UIAbilityAcquirerPerk();
        special.activeAbilityIcon = BuildCard(spares, special, UIPalette.Purple, "Ability");

        // Special cards are matched by the perk's type name, which nameof keeps right through a
        // rename; the card in that pool must be the kind made for that perk.
        var screen = canvas.Add(new PerksScreen
        {
            handler = canvas.Add(
                new PerksHandler { selectablePerks = ArenaAbilities.Perks, allPossiblePerks = ArenaAbilities.Perks }),
            myUIEG = popup.Group,
            defaultCardsPool = { pool = [plain], poolHolder = spares },
            specialCardPools =
            [
                new() { perkTypeName = nameof(AbilityAcquirerPerk), cardsPool = { pool = [special], poolHolder = spares } },
            ],
            perkCardHolders =
                [.. Enumerable.Range(1, 3).Select(i => row.AddChild($"Place {i}").Sized(CardWidth, CardHeight).SceneObject)],
            showAudio = Sounds.LevelUp,
            hideAudio = Sounds.Purchase,
        });
        popup.Close.onClick.Bind(screen.Hide);
        // The info bubble is hidden by its own call, so that it does not linger once the popup is
        // closed.
        popup.Close.onClick.Bind(InfoBubbleHandler.Hide);
        return screen;
    }

    /// <summary>Gives the card's icon.</summary>
    private static Image BuildCard(UIRect parent, UIPerkCard card, Color color, string kind)
    {
        card.button = parent.BlankButton(color, CardWidth, CardHeight).Named($"{kind} card");
        var face = card.button.Face.Rect;
        // Shares its centre and offset with the icon returned below and is added first, so the 210
        // wide rays show around the 116 wide picture.
        face.Icon(UISprites.Rays, 210f).At(Anchor.Center, 0, 22).color = Color.White.WithAlpha(0.4f);
        face.Label(kind, UISkin.SmallText, color: UIPalette.Paper).Pin(Anchor.Bottom, 0, 18, 190, 24);
        card.perkNameTXT = face.Label("", UISkin.LargeText).Pin(Anchor.Bottom, 0, 42, 196, 38);
        card.infoBTN = face.BlankButton(UIPalette.Gold, 40f, 44f).Named("Info button").At(Anchor.TopRight, -10, -10);
        card.infoBTN.Face.Rect.Label("?").Stretch(0, 0, 0, 3);
        card.infoButtonRT = card.infoBTN.Rect;
        // The card joins the button's own object once its button, name and info fields are set;
        // the caller fills in the icon.
        card.button.SceneObject.Add(card);
        return face.Icon(null, 116f).At(Anchor.Center, 0, 22);
    }
}
