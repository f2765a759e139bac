namespace MirvoKit;

/// <summary>One clip as a sound effect. Without a clip it plays nothing, so an optional sound is simply left empty.</summary>
public sealed class SFXClip : RandomizedSFX
{
    /// <summary>Supplies the clip when this effect has none of its own.</summary>
    public SFXClipContainerAsset? clipContainer;

    public SFXClip()
    {
    }

    public SFXClip(AudioClip? clip, FloatRange volumeRange, FloatRange pitchRange) =>
        (Clip, VolumeRange, PitchRange) = (clip, volumeRange, pitchRange);

    [field: Authored]
    public AudioClip? Clip
    {
        get => field ?? clipContainer?.GetClip();
        set;
    }

    public override AudioClip? GetClip() => Clip;
}
