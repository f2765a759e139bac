namespace MirvoKit;

public class DamageDisplayerSettings : SettingsModule
{
    public bool Enabled = true;

    /// <summary>Without one the displayer stays idle.</summary>
    public DamageText? DamageTextTemplate;

    /// <summary>The radius around the damage point in which a number appears.</summary>
    public float SpawnRandomRange = 0.5f;

    public override int Order => 11;

    public override string Name => "Damage Displayer";

    public override string Description => "Displaying the number of damage taken by a healthy unit.";
}
