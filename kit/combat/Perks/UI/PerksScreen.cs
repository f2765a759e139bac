namespace MirvoKit.Roguelike;

/// <summary>Pauses the game and offers up to three perks on cards. Pressing one takes it and closes the screen.</summary>
public class PerksScreen : Component
{
    private const string TimeScaleID = "perksScren";
    private const int OfferSize = 3;
    private const float ShowAudioFadeOut = 0.5f;

    public PerksHandler handler = null!;
    public UIElementGroup myUIEG = null!;
    public DynamicPool<UIPerkCard> defaultCardsPool = new();
    public CardByPerkType[] specialCardPools = [];
    /// <summary>Not read: cards come from the pools.</summary>
    public List<UIPerkCard> perkCards = [];
    /// <summary>The places of the cards, at least three. Those left without a card are switched off.</summary>
    public List<SceneObject> perkCardHolders = [];
    public SFXClip showAudio = new();
    public SFXClip hideAudio = new();

    private readonly Dictionary<string, DynamicPool<UIPerkCard>> specialCardPoolsByTypeName = [];
    private readonly List<Perk> displayedPerks = [];
    private readonly List<(UIPerkCard Card, DynamicPool<UIPerkCard> Pool)> displayedPerkCards = [];
    private int showAudioID = -1;

    protected override void OnCreated()
    {
        defaultCardsPool.Initialize();
        foreach (var special in specialCardPools)
        {
            special.cardsPool.Initialize();
            specialCardPoolsByTypeName[special.perkTypeName] = special.cardsPool;
        }
    }

    /// <summary>The pause would otherwise outlast a scene that is left while the screen is open.</summary>
    protected override void OnDestroyed() => TimeScalar.RemoveTimeScaleControl(TimeScaleID);

    /// <summary>With no perk left to offer, only the sound plays.</summary>
    public void Show()
    {
        showAudioID = SFXPlayer.Play(showAudio);
        ReturnCards();
        handler.RefreshAvailablePerksList();
        handler.GetRandomPerks(OfferSize, displayedPerks);
        if (displayedPerks.Count == 0)
            return;

        TimeScalar.SetTimeScale(TimeScaleID, 0f);
        for (int i = 0; i < perkCardHolders.Count; i++)
            perkCardHolders[i].SetActive(i < displayedPerks.Count);
        foreach (var (perk, holder) in displayedPerks.Zip(perkCardHolders))
            DealCard(perk, holder.Transform);
        myUIEG.Show();
    }

    public void Hide()
    {
        SFXPlayer.Stop(showAudioID, ShowAudioFadeOut);
        SFXPlayer.Play(hideAudio);
        TimeScalar.RemoveTimeScaleControl(TimeScaleID);
        myUIEG.Hide();
    }

    private void DealCard(Perk perk, Transform holder)
    {
        var pool = specialCardPoolsByTypeName.GetValueOrDefault(perk.GetType().Name, defaultCardsPool);
        if (pool.RequestUnit(holder) is not { } card)
            return;

        card.Transform.LocalPosition = Vector3.Zero;
        card.Initialize(perk, () => OnCardPressed(perk));
        displayedPerkCards.Add((card, pool));
    }

    private void ReturnCards()
    {
        foreach (var (card, pool) in displayedPerkCards)
            pool.ReleaseUnit(card);
        displayedPerkCards.Clear();
    }

    private void OnCardPressed(Perk perk)
    {
        handler.ActivatePerk(perk);
        Hide();
    }

    /// <summary>The cards of one class of perk.</summary>
    public sealed class CardByPerkType
    {
        /// <summary>The class's simple name.</summary>
        public string perkTypeName = "";
        public DynamicPool<UIPerkCard> cardsPool = new();
    }
}
