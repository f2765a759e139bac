/*
 * Builds the arena's on-screen controls and keeps them in step with play. Build adds the
 * component, then the rack, the perk buttons and the ability bar, and last subscribes to the
 * waves. From then on events drive it: a coin change reaches ShowCoins, a wielded weapon
 * MarkWeapon, a used perk ShowPerks, and a cleared wave opens the perks screen. The balance itself
 * lives in the shared ArenaLoot.Coins, which the HUD only reads, charges and resets.
 */
using MirvoKit;
using MirvoKit.Roguelike;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>The weapon rack, the ability bar, the coins and the perks that were taken.</summary>
public sealed class ArenaHud : Component
{
    private const int PerkPrice = 20;

    public PerksScreen perks = null!;
    public RichText coins = null!;
    public RichText wave = null!;
    public KButton buyPerk = null!;
    public Image[] perkIcons = [];
    public KButton[] rack = [];

    public static void Build(ArenaHero hero, ArenaWaves waves)
    {
        var screen = Stage.Hud("Arena", "Drag to run. Your weapon fires by itself; click an ability to use it.");
        var hud = screen.Add(new ArenaHud { perks = ArenaPerksScreen.Build() });
        // The counter is placed by its root, but ShowCoins needs the text inside it, so that is
        // looked up here.
        hud.coins = screen.Counter(Icons.Coin, width: 130f).Root.At(Anchor.TopRight, -UISkin.Gap, -8).GetInChildren<RichText>()!;
        hud.wave = screen.Label("", UISkin.LargeText, TextAlignment.Left).Pin(Anchor.TopLeft, 84, -18, 160, 40);
        hud.AddRack(screen, hero);
        hud.AddPerks(screen);
        AddAbilityBar(screen, hero.combat);
        // Wave 1 is announced from the waves' first frame, so these bindings have to be made while
        // the scene is still being built.
        waves.OnWaveStarted.Bind(number => hud.wave.Text = $"Wave {number}");
        // A cleared wave opens the screen without touching the coins; only BuyPerk charges for it.
        waves.OnWaveCleared.Bind(hud.perks.Show);
    }

    /// <summary>
    /// Relies on Build having finished: ShowCoins writes to coins and buyPerk, which are still null
    /// when the component is added.
    /// </summary>
    protected override void OnEnabled()
    {
        ArenaLoot.Coins.OnValueChange.AddListener(ShowCoins);
        // Draws the present balance at once instead of waiting for the next change.
        ShowCoins(ArenaLoot.Coins.Value);
        ShowPerks();
    }

    /// <summary>
    /// Mirrors the AddListener in OnEnabled, so switching the HUD off and on never leaves two
    /// listeners.
    /// </summary>
    protected override void OnDisabled() => ArenaLoot.Coins.OnValueChange.RemoveListener(ShowCoins);

    private static void AddAbilityBar(UIRect screen, CharacterCombat combat)
    {
        var bar = screen.Row(alignment: Anchor.Right).Pin(Anchor.BottomRight, -16, 12, 330, 96);
        var slot = bar.AddChild("Ability").Sized(96f, 96f);
        slot.Add(new Image { sprite = UISprites.Disc(UIPalette.Paper) });
        var ready = slot.Icon(null, 62f);
        var cooling = slot.Area("Cooling");
        var progress = cooling.Dial(UIPalette.Gold);
        var dimmed = cooling.Icon(null, 52f);
        dimmed.color = Color.Gray;
        var charges = slot.Icon(UISprites.Disc(UIPalette.Red), 34f).At(Anchor.TopRight);
        var first = slot.Add(new AbilityUISlot
        {
            readyIcons = [ready],
            onCooldownIcons = [dimmed],
            cooldownMotionElements = [cooling.PopInOut()],
            cooldownProgress = progress,
            usagesHolder = charges.SceneObject,
            remainingUsagesTXT = charges.Rect.Label("").Stretch(0, 0, 0, 3),
        });
        bar.Add(new AbilitySlotsGroup { characterCombat = combat, slotsPool = { pool = [first], poolHolder = bar } });
    }

    private void AddRack(UIRect screen, ArenaHero hero)
    {
        var row = screen.Row(8f, Anchor.Left).Pin(Anchor.BottomLeft, 16, 12, 420, 80);
        rack = [.. hero.armaments.Select(armament =>
            row.IconButton(armament.icon, UIPalette.Blue, 72f).Named(armament.weapon.Name))];
        // Keys are labelled from 1 while Wield counts from 0: the button marked 1 calls Wield(0).
        // Each pass has its own index, so each handler keeps the right one.
        foreach (var (index, button) in rack.Index())
        {
            button.Face.Rect.Label($"{index + 1}", UISkin.SmallText).Pin(Anchor.TopLeft, 4, -2, 18, 22);
            button.onClick.Bind(() => hero.Wield(index));
        }

        hero.OnWielded.Bind(MarkWeapon);
    }

    private void AddPerks(UIRect screen)
    {
        var row = screen.Row(8f).Pin(Anchor.Bottom, 50, 12, 380, 60);
        buyPerk = row.Button($"Perk for {PerkPrice}", UIPalette.Green, 210f, 58f, Icons.Coin);
        buyPerk.onClick.Bind(BuyPerk);
        row.Button("Start over", UIPalette.Red, 150f, 58f).onClick.Bind(StartOver);

        var shelf = screen.Column(4f, Anchor.Top).Pin(Anchor.TopRight, -UISkin.Gap, -96, 44, 360);
        // One icon for each perk on offer, created once; ShowPerks then only fills and hides them
        // by position.
        perkIcons = [.. ArenaAbilities.Perks.Select(_ => shelf.Icon(null, 44f))];
        perks.handler.OnPerkUsed.Bind(ShowPerks);
    }

    private void MarkWeapon(int wielded)
    {
        // Repaints the whole rack, so the previous weapon loses its gold without being remembered.
        // The index must follow the order of hero.armaments, from which the rack was made.
        for (int i = 0; i < rack.Length; i++)
            rack[i].Face.sprite = UISprites.Face(i == wielded ? UIPalette.Gold : UIPalette.Blue);
    }

    private void ShowCoins(float amount)
    {
        coins.Text = $"{amount}";
        // The button works from exactly the price upwards: 20 coins enable it, 19 do not.
        buyPerk.interactable = amount >= PerkPrice;
    }

    /// <summary>Perks that get used up show in the ability bar instead.</summary>
    private void ShowPerks()
    {
        var lasting = perks.handler.GetActivePerks().Where(perk => !perk.unlimitedUsages).ToList();
        for (int i = 0; i < perkIcons.Length; i++)
        {
            // With two perks in the list, icons 0 and 1 show and the rest are hidden; past the end
            // ElementAtOrDefault gives null, so their sprites are cleared too.
            perkIcons[i].SceneObject.SetActive(i < lasting.Count);
            perkIcons[i].sprite = lasting.ElementAtOrDefault(i)?.Icon;
        }
    }

    private void BuyPerk()
    {
        // Deduct both charges and answers, so the screen opens only when the payment went through.
        if (ArenaLoot.Coins.Deduct(PerkPrice))
            perks.Show();
    }

    private void StartOver()
    {
        // Coins is a shared asset and not an object of the scene, so it is reset by hand, as the
        // perks are, before the arena is loaded again.
        perks.handler.ResetObject();
        ArenaLoot.Coins.ResetObject();
        Scenes.Load(ArenaSample.SceneName);
    }
}
