namespace MirvoKit;

/// <summary>An item. The asset is a pattern: a holder keeps a numbered instance with its own saved quantity.</summary>
public class StorableAsset : IdentifiableAsset, IInstanceableAsset
{
    /// <summary>For equipment, the slot it goes into.</summary>
    public MirvoString category = new("");
    public bool isStackable;
    public int quantity = 1;

    /// <summary>Always the asset's name, by which a saved instance finds its source again.</summary>
    public override string ID => Name;
    public string OriginalID => ID;
    public int InstanceNumber { get; set; }
    public bool IsInstance { get; set; }
    public IInstanceableAsset InstancableSO => this;
    public string Category => category.Value;
    public bool IsStackable => isStackable;
    public EngineEvent OnQuantityChange { get; } = new();

    /// <summary>Setting does not save.</summary>
    public int Quantity
    {
        get => quantity;
        set
        {
            quantity = value;
            OnQuantityChange.Invoke();
        }
    }

    private string QuantityKey => $"STORABLE_{InstancableSO.GetSOInstanceID()}_QUANTITY";

    public virtual void Save() => Preferences.SetInt(QuantityKey, quantity);

    public virtual void Load() => quantity = Preferences.GetInt(QuantityKey, 1);

    /// <summary>For whoever discards an instance for good; holders leave its keys alone.</summary>
    public virtual void ClearSavedKeys() => Preferences.Delete(QuantityKey);
}
