namespace MirvoKit;

public sealed class SFXPlayerSettings : SettingsModule
{
    public bool Enabled = true;

    /// <summary>Multiplies the volume of every effect.</summary>
    public float VolumeScale = 1f;

    /// <summary>Applies until a mute state has been saved.</summary>
    public bool MutedByDefault;

    public override int Order => 4;
    public override string Name => "SFX Player";
    public override string Description => "Play sound effects and control their volume and mute state.";
}
