namespace MirvoKit;

/// <summary>What the sound-effect player and the music player are both set up with.</summary>
public abstract class AudioPlayerSettings : SettingsModule
{
    public bool Enabled = true;

    /// <summary>Multiplies the volume of everything the player plays.</summary>
    public float VolumeScale = 1f;

    /// <summary>Applies until a mute state has been saved.</summary>
    public bool MutedByDefault;
}
