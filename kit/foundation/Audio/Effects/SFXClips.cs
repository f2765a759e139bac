namespace MirvoKit;

/// <summary>A sound effect that plays one of several clips, picked at random.</summary>
public sealed class SFXClips : RandomizedSFX
{
    public AudioClip[] Clips = [];

    public SFXClips()
    {
    }

    public SFXClips(AudioClip[] clips, FloatRange volumeRange, FloatRange pitchRange) =>
        (Clips, VolumeRange, PitchRange) = (clips, volumeRange, pitchRange);

    public override AudioClip? GetClip() => Clips.Length > 0 ? Rng.Source.Pick(Clips) : null;
}
