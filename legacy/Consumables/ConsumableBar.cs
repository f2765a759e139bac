namespace ZIririrUduvAri;

/// <summary>A currency's icon and the amount shown beside it, which may lag behind the units held.</summary>
public sealed class ConsumableBar : Component
{
    public RichText amountTXT = null!;
    public UIRect iconRT = null!;

    private float curAmount;

    public float Amount
    {
        get => curAmount;
        set
        {
            curAmount = value;
            Span<char> text = stackalloc char[32];
            value.TryFormat(text, out int length);
            amountTXT.SetText(text[..length]);
        }
    }

    public UIRect IconRect() => iconRT;

    public RichText AmountTXT() => amountTXT;
}
