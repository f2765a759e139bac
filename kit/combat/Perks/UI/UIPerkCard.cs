namespace MirvoKit.Roguelike;

/// <summary>One perk of an offer: a button that takes it, and another that describes it in an info bubble.</summary>
public abstract class UIPerkCard : Component
{
    public KButton infoBTN = null!;
    public UIRect infoButtonRT = null!;
    public RichText perkNameTXT = null!;
    public KButton button = null!;

    protected Perk perk = null!;

    private Action? onPress;

    protected override void OnEnabled() => button.onClick.AddListener(Press);

    protected override void OnDisabled() => button.onClick.RemoveListener(Press);

    public void Initialize(Perk perk, Action? onUse)
    {
        this.perk = perk;
        onPress = onUse;
        infoBTN.onClick.SetListening(ShowInfo, true);
        OnInitialize();
    }

    public void Press()
    {
        InfoBubbleHandler.Hide();
        onPress?.Invoke();
    }

    protected virtual void OnInitialize() { }

    private void ShowInfo() => InfoBubbleHandler.Show(infoButtonRT, Side.Top, perk.Description);
}
