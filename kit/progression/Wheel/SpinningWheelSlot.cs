namespace MirvoKit;

/// <summary>Shows one reward of a <see cref="SpinningWheel"/>.</summary>
public sealed class SpinningWheelSlot : Component
{
    public Image iconIMG = null!;
    public RichText amountTXT = null!;

    /// <summary>"1.5K" in place of "1500".</summary>
    public bool useCompactNumberString = true;

    public void SetData(Sprite? icon, int amount)
    {
        iconIMG.sprite = icon;
        amountTXT.Text = useCompactNumberString ? amount.ToCompactNumberString() : amount.ToString();
    }
}
