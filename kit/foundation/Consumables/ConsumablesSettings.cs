namespace MirvoKit;

public sealed class ConsumablesSettings : SettingsModule
{
    /// <summary>A component of a template, copied once at start-up.</summary>
    public OutOfConsumablePopup? OutOfConsumablesPopup;

    public override int Order => 20;
    public override string Name => "Consumables";
    public override string Description => "Economy handling.";
}
