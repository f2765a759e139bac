namespace MirvoKit;

/// <summary>A sound effect whose values are drawn from ranges each time it plays, so that repeats do not sound alike.</summary>
public abstract class RandomizedSFX : ISFX
{
    public FloatRange VolumeRange = new(1f, 1f);
    public FloatRange PitchRange = new(1f, 1f);
    public FloatRange FadeInDurationRange = new(0f, 0f);
    public FloatRange DelayRange = new(0f, 0f);

    public abstract AudioClip? GetClip();

    public float GetVolume() => VolumeRange.GetRandomValue();

    public float GetPitch() => PitchRange.GetRandomValue();

    public float GetFadeInDuration() => FadeInDurationRange.GetRandomValue();

    public float GetDelay() => DelayRange.GetRandomValue();
}
