using System.Globalization;

namespace MirvoKit;

/// <summary>A row or tile that shows a shared value's name and icon with a quantity, such as one reward of a quest.</summary>
public class IdentifierScriptableFloatSlot : UIComponent
{
    public Image? icon;
    public Image? sideIcon;
    public Image? background;
    public RichText? nameTxt;
    public RichText quantityTxt = null!;

    public bool IsClicked { get; private set; }

    /// <summary>Without data the slot shows only the quantity.</summary>
    public void InitializeSlot(IdentifiableScriptableFloat? data, float quantity, Sprite? sideIcon = null)
    {
        nameTxt.IfAlive()?.Text = data?.DisplayName ?? "";
        icon.IfAlive()?.sprite = data?.Icon;
        quantityTxt.Text = quantity.ToString(CultureInfo.CurrentCulture);

        if (!this.sideIcon.IsAlive())
            return;
        if (sideIcon is not null)
            this.sideIcon.sprite = sideIcon;
        this.sideIcon.SceneObject.SetActive(sideIcon is not null);
    }

    public void ShowInfo() => IsClicked = !IsClicked;
}
