namespace MirvoKit;

/// <summary>Describes a sound effect. Each call may draw a new random value.</summary>
public interface ISFX
{
    AudioClip? GetClip();

    float GetVolume();

    float GetPitch();

    float GetFadeInDuration();

    float GetDelay();
}
