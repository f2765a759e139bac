namespace ZIririrUduvAri;

/// <summary>Defines a currency of the <see cref="ConsumablesManager"/>.</summary>
public sealed class ConsumableData : Asset
{
    /// <summary>Unique, and part of the key under which the units are saved.</summary>
    public string ID = "";

    public string DisplayName = "";
    public Sprite? Icon;
    public float StartingValue;

    /// <summary>This and the next two describe a refill for a game to run; the manager runs none.</summary>
    public bool IsRechargeable;

    /// <summary>In minutes.</summary>
    public float ChargingDuration;

    public float ChargeAmount;
    public bool IsCapped;
    public float MaximumAmount;
}
