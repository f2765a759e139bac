using MirvoKit;
using MirvoKitExperimental.Quests;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>The pieces that the HUD and its screens share.</summary>
public static class HudWidgets
{
    /// <summary>Secondary text on dark surfaces.</summary>
    public static readonly Color Lilac = Color.Hex(0xD9D0F5);

    /// <summary>A tile on a dark card.</summary>
    public static readonly Color Plum = Color.Hex(0x5E4BA0);

    public static ConsumableUIBar CurrencyBar(this UIRect parent, Consumable currency)
    {
        var counter = parent.Counter(currency.Icon, width: 144f);

        // Arriving icons aim at the pivot, and the icon swells about it.
        var icon = counter.Icon.Rect;
        icon.Pivot = Anchor.Center;
        icon.AnchoredPosition = new Vector2(icon.Width / 2f, 0f);
        return counter.Root.Named($"{currency.Name} bar")
            .Add(new ConsumableUIBar { scriptableFloat = currency, amountTXT = counter.Amount, iconIMG = counter.Icon });
    }

    /// <summary>Starts the fill further in, for a bar whose left end lies under an icon that would hide a small value.</summary>
    public static Slider TuckedUnder(this Slider bar, float covered)
    {
        bar.fill!.Parent!.Stretch(covered, 3, 3, 3);
        return bar;
    }

    /// <summary>Slowly turning rays, to put behind a reward.</summary>
    public static UIRect Sunburst(this UIRect parent, float size, Color color)
    {
        var rays = parent.Icon(UISprites.Rays, size).Named("Rays");
        rays.color = color;
        rays.Rect.Add(new AutoRotate { direction = new Vector3(0f, 0f, -25f), useUnscaledTime = true });
        return rays.Rect;
    }

    /// <summary>A hidden notification dot that throbs.</summary>
    public static UIElement BeatingBadge(this UIRect parent)
    {
        var badge = parent.Badge();
        badge.Rect.Add(new ScaleToScaleMotion { scaleA = Vector3.One, scaleB = new Vector3(1.18f), useUnscaledTime = true });
        return badge;
    }

    /// <summary>Makes a button light up an image while it is on offer.</summary>
    public static ButtonSpritesSwitcher Lights(this KButton button, Image image, Color on, Color off) =>
        button.Rect.Add(new ButtonSpritesSwitcher { targetImages = [image], onStateSprites = [on], offStateSprites = [off] });

    /// <summary>Makes a whole surface a button that dims a little when pressed.</summary>
    public static KButton Clickable(this UIRect surface)
    {
        var image = surface.Require<Image>();
        image.hitTestable = true;
        return surface.Add(new KButton
        {
            targetGraphic = image,
            tints = new PerState<Color>(Color.White, Color.Hex(0xFFF8E0), Color.Hex(0xEFE3C8), Color.White, Color.White),
            m_OnClickSFX = Sounds.Click,
        });
    }

    /// <summary>Makes a click beside the panel, and the escape key, press its close button.</summary>
    public static void MakeDismissable(this PopupParts popup)
    {
        var dimmer = popup.Group.elements[0].Rect;
        dimmer.Add(new Button()).onClick.Bind(popup.Close.Press);
        dimmer.Add(new ClosedByEscape { popup = popup.Group, close = popup.Close });
    }

    /// <summary>Stops the world while a screen is open, so that nobody shoots at a player who is reading.</summary>
    public static void MakePausing(this PopupParts popup)
    {
        string id = popup.Group.Name;
        popup.Group.OnShowStarted.Bind(() => TimeScaler.SetTimeScale(id, 0f));
        popup.Group.OnHideStarted.Bind(() => TimeScaler.RemoveTimeScaleControl(id));
    }

    public static UIElement ShowWhile(this UIElement element, Func<bool> condition) =>
        element.Rect.Add(new ShownWhile { element = element, condition = condition }).element;

    /// <summary>An overlay for what is shown during flight, out of the way while the quest screen shows its focus.</summary>
    public static UIRect HudOverlay(string name, UIElementGroup focus, int order = UIOrder.Hud)
    {
        var overlay = UISkin.Overlay(name, order);
        overlay.Add(new HiddenDuringFocus { element = overlay.Element(UIAnimation.Fade, visible: true), focus = focus });
        return overlay;
    }

    /// <summary>
    /// An overlay for the panel of a place that the UFO visits, which gives way while the camera flies off to show a
    /// region that has just opened.
    /// </summary>
    public static UIRect PlaceOverlay(string name, UIElementGroup focus)
    {
        var inner = HudOverlay(name, focus, UIOrder.Hud + 1).Area("Outside reveals");
        inner.Element(UIAnimation.Fade, visible: true).ShowWhile(() => !Cameras.IsRevealing);
        return inner;
    }

    /// <summary>Shows on the plate how long the category's order still stands.</summary>
    public static void AddOrderClock(this UIRect plate, TimingQuestsCategory category)
    {
        plate.Icon(Icons.Clock, 30f).At(Anchor.Left, 8f);
        var label = plate.Label("", 22f).Stretch(38, 0, 8, 2);
        var display = plate.Add(new TimerDisplayer { timeTXT = label, timerType = TimerDisplayer.TimerTypes.MinutesSeconds });
        plate.Add(new OrderClock { category = category, display = display });
    }

    /// <summary>
    /// A plate on the bottom edge of a screen that stops the game, which says that an order's clock does not stop with it.
    /// It shows while the order stands.
    /// </summary>
    public static void AddRunningOrderNote(this UIRect panel, TimingQuestsCategory category)
    {
        var note = panel.Plate($"{category.DisplayName} clock note").Pin(Anchor.Bottom, 0f, -22f, 380f, 44f);
        note.Label($"{category.DisplayName}'s order runs on:", 17f, TextAlignment.Left, Lilac).Stretch(16, 0, 120, 2);
        note.AddChild("Clock").Pin(Anchor.Right, 6f, 0f, 116f, 40f).AddOrderClock(category);
        note.Element(UIAnimation.Fade).ShowWhile(() =>
            category.IsActivated && category.GetActiveQuests().Exists(static quest => !quest.IsCompleted)).collapses = true;
    }

    /// <summary>Flies a gain from a point of the screen into its bar, if it has one. Call it before crediting.</summary>
    public static void FlyToBar(Vector2 origin, Consumable gain, float amount) =>
        Scenes.Find<ConsumableAnimationHandler>()?.PlayFrom(origin, gain, amount);
}
