namespace MirvoKit;

/// <summary>
/// Sounds the <see cref="AudioSource"/> beside it while a reading (a drag, a fill, a counter) keeps growing, higher and louder
/// the larger the steps. The sound only stops while readings keep arriving, or through <see cref="End"/>.
/// </summary>
public sealed class MotionToSound : Component
{
    /// <summary>A step has to exceed this to count as motion.</summary>
    public float minimumMotionThreshold = 0.01f;

    public float minimumTimeToStop = 0.1f;
    public FloatRange pitchRange = new(1f, 1.5f);
    public FloatRange volumeRange = new(0.3f, 1f);

    /// <summary>The step that reaches the top of both ranges.</summary>
    public float maximumChangeInMotion = 0.05f;

    /// <summary>How long pitch and volume hold after a rise before they follow a smaller step.</summary>
    public float minimumTimeToLowerPitchVolume = 0.1f;

    public AudioClip? endClip;
    public FloatRange endClipVolume = new(1f, 1f);
    public FloatRange endClipPitch = new(1f, 1f);

    private bool active;
    private float lastMotionValue;
    private float lastHighestMotionDelta;
    private float sfxLastPlayTime;
    private float sfxLastIncreaseTime;

    private AudioSource Source => field ??= Require<AudioSource>();

    public void Activate() => active = true;

    /// <summary>Ignored before <see cref="Activate"/>.</summary>
    /// <param name="suddenChange">Restarts the clip even while it plays.</param>
    public void RecordMotion(float motion, bool suddenChange = false)
    {
        if (!active)
            return;
        float step = motion - lastMotionValue;
        lastMotionValue = motion;

        if (step > minimumMotionThreshold)
            Sound(step, suddenChange);
        else if (Clock.Time > sfxLastPlayTime + minimumTimeToStop)
            Source.Stop();
    }

    public void End(bool silent = false)
    {
        Source.Stop();
        if (!silent && endClip is not null)
            SFXPlayer.Play(endClip, endClipVolume.GetRandomValue(), endClipPitch.GetRandomValue());
        lastMotionValue = lastHighestMotionDelta = 0f;
        active = false;
    }

    private void Sound(float step, bool restart)
    {
        if (restart || !Source.IsPlaying)
            Source.Play();
        sfxLastPlayTime = Clock.Time;

        if (step > lastHighestMotionDelta)
        {
            Shape(step);
            sfxLastIncreaseTime = Clock.Time;
            lastHighestMotionDelta = step;
        }
        else if (Clock.Time > sfxLastIncreaseTime + minimumTimeToLowerPitchVolume)
        {
            Shape(step);
            lastHighestMotionDelta = 0f;
        }
    }

    private void Shape(float step)
    {
        float strength = Maths.Clamp01(step / maximumChangeInMotion);
        Source.pitch = pitchRange.Evaluate(strength);
        Source.volume = volumeRange.Evaluate(strength);
    }
}
