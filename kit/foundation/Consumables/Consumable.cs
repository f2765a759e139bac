namespace MirvoKit;

/// <summary>A currency or resource.</summary>
public class Consumable : ScriptableFloat
{
    /// <summary>Also the name of the consumable's inline sprite set in rich text.</summary>
    public string displayNameSingle = "";

    public string displayNamePlural = "";

    /// <summary>The main icon first.</summary>
    public Sprite[] icons = [];

    /// <summary>The main colour first.</summary>
    public Color[] colors = [];

    /// <summary>What the consumable costs in other consumables.</summary>
    public ConsumableChange[] cost = [];

    public string DisplayNameSingle => displayNameSingle;
    public string DisplayNamePlural => displayNamePlural;
    public Sprite? Icon => GetIcon(0);
    public Color Color => GetColor(0);
    public ConsumableChange[] Cost => cost;

    public Sprite? GetIcon(int index) => index >= 0 && index < icons.Length ? icons[index] : null;

    /// <summary>White when there is no such colour.</summary>
    public Color GetColor(int index) => index >= 0 && index < colors.Length ? colors[index] : Color.White;

    public ConsumableChange[] GetCost() => cost;
}
