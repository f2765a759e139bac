/*
 * Binds a row to one UpgradableStat and redraws it as that stat changes. Populate sets the stat,
 * draws everything once and subscribes; from then on the stat's events lead to
 * RefreshBuyBtnInteraction, and an upgrade also redraws the text. RefreshBuyBtnInteraction works
 * out which extra resource is short and keeps it in shortOf, which RefreshSlotData reads to choose
 * between the description and a source note. Enabling and disabling the row attaches and detaches
 * the listeners.
 */
using System.Text;

namespace Saucer.Game;

/// <summary>Shows one upgradable stat with its level, its next value and its price, and buys it on a click.</summary>
public abstract class UpgradeRow : Component
{
    public RichText titleTxt = null!;
    public RichText descriptionTxt = null!;
    public RichText defaultCostTxt = null!;
    public RichText additionalCostTxt = null!;
    public ScriptableFloatCapBar levelBar = null!;
    public KButton buyBtn = null!;
    public ButtonSpritesSwitcher buyBtnSpriteSwitcher = null!;
    public Image image = null!;

    /// <summary>Where each extra resource is found, said on the card while its price wants more of one than there is.</summary>
    public SourceNote[] sourceNotes = [];

    /// <summary>
    /// One buffer shared by the price and the description. Each writer clears it first and hands it
    /// over before the next begins, so two texts must not be built at once.
    /// </summary>
    private readonly StringBuilder text = new();
    private UpgradableStat? targetStat;
    /// <summary>
    /// The extra resource last found missing, or null when there is none or the stat is at its top
    /// level.
    /// </summary>
    private Consumable? shortOf;

    /// <summary>Null until the row is populated.</summary>
    public UpgradableStat? TargetStat => targetStat;

    public void Populate(UpgradableStat stat)
    {
        // Must run while targetStat still points to the previous stat. After the assignment that
        // stat could no longer be reached here, and its events would go on refreshing this row.
        Listen(false);
        targetStat = stat;
        titleTxt.Text = stat.DisplayName;
        image.sprite = stat.Icon;
        levelBar.Populate("LEVEL", stat.LevelSF);
        // Drawn unconditionally, because the next call redraws only when the shortage differs. If
        // shortOf still holds the previous stat's shortage, that next call corrects the text.
        RefreshSlotData();
        RefreshBuyBtnInteraction();
        Listen(true);
    }

    public void Upgrade() => targetStat?.Upgrade();

    public void RefreshBuyBtnInteraction()
    {
        if (targetStat is null)
            return;
        bool affordable = targetStat.IsUpgradeAffordable();
        buyBtn.interactable = affordable;
        // Affordability ignores the top level, at which there is nothing left to buy, so the card must not light up.
        buyBtnSpriteSwitcher.Switch(affordable && !targetStat.IsReachedMaxLevel());
        var missing = ShortExtra();
        // The text depends on affordability only through the missing resource, so it is left alone
        // while that stays the same.
        if (missing == shortOf)
            return;
        shortOf = missing;
        RefreshSlotData();
    }

    public void RefreshSlotData()
    {
        if (targetStat is null)
            return;
        bool isMaxed = targetStat.IsReachedMaxLevel();
        buyBtn.SceneObject.SetActive(!isMaxed);
        // The price goes first because it uses the same buffer as the description below.
        if (!isMaxed)
            WritePrice(targetStat.GetUpgradeCost().group);

        text.Clear();
        // A shortage replaces the description only if sourceNotes has an entry for that resource;
        // otherwise the description stays.
        if (!isMaxed && NoteOn(shortOf) is { } note)
            text.Append("<color=#FFB347>").Append(note).Append("</color>");
        else
            text.Append(targetStat.Description);
        if (isMaxed)
        {
            text.Append(" <color=#ADE343>(MAX)</color>");
        }
        else
        {
            text.Append("\nfrom <size=30><color=white>").AppendCompact(targetStat.CurrentValue)
                .Append("</color></size> to <size=30><color=#ADE343>").AppendCompact(targetStat.NextValue)
                .Append("</color></size>");
        }
        descriptionTxt.SetText(text);
    }

    protected override void OnEnabled()
    {
        buyBtn.onClick.AddListener(Upgrade);
        Listen(true);
        // Affordability may have changed while the row was not listening, so it is checked again
        // here.
        RefreshBuyBtnInteraction();
    }

    protected override void OnDisabled()
    {
        buyBtn.onClick.RemoveListener(Upgrade);
        Listen(false);
    }

    private void WritePrice(List<ConsumableChange> price)
    {
        // The first entry is the main currency, so the list must hold at least one. With three
        // entries, the first goes to defaultCostTxt and the other two to additionalCostTxt, parted
        // by a space.
        defaultCostTxt.SetText(text.Clear().AppendAmount(price[0]));
        additionalCostTxt.SceneObject.SetActive(price.Count > 1);
        if (price.Count == 1)
            return;
        text.Clear();
        for (int i = 1; i < price.Count; i++)
            text.Append(i > 1 ? " " : "").AppendSprite(price[i].consumable).AppendCompact(price[i].changeAmount);
        additionalCostTxt.SetText(text);
    }

    /// <summary>The first resource besides the main currency that the next level wants more of than there is.</summary>
    private Consumable? ShortExtra()
    {
        if (targetStat is null || targetStat.IsReachedMaxLevel())
            return null;
        var price = targetStat.GetUpgradeCost().group;
        // Starts at 1 to pass over the main currency: lacking only that disables the button but
        // brings up no note.
        for (int i = 1; i < price.Count; i++)
        {
            if (!price[i].IsAffordable())
                return price[i].consumable;
        }
        return null;
    }

    private string? NoteOn(Consumable? resource)
    {
        foreach (var source in sourceNotes)
        {
            if (source.consumable == resource)
                return source.note;
        }
        return null;
    }

    private void Listen(bool on)
    {
        targetStat?.OnUpgraded.SetListening(OnUpgraded, on);
        targetStat?.OnBecomeAffordable.SetListening(OnBecomeAffordable, on);
        targetStat?.OnBecomeUnAffordable.SetListening(OnBecomeUnAffordable, on);
    }

    private void OnUpgraded(UpgradableStat stat)
    {
        // Draws the new level's values even when the shortage is unchanged, a case in which the
        // call below would not redraw.
        RefreshSlotData();
        RefreshBuyBtnInteraction();
    }

    private void OnBecomeAffordable(UpgradableStat stat) => RefreshBuyBtnInteraction();

    private void OnBecomeUnAffordable(UpgradableStat stat) => RefreshBuyBtnInteraction();
}
