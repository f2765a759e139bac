namespace Saucer.Game;

/// <summary>Takes a slider to a new value in game time. Its owner steps it, so that restarting allocates nothing.</summary>
internal sealed class Glide
{
    private float from;
    private float to;
    private float duration;
    private float startTime;
    private EasingType? easing;
    private Slider? moving;

    /// <param name="easing">Linear without one.</param>
    public void Start(Slider slider, float to, float duration, EasingType? easing = null) =>
        (moving, from, startTime, this.to, this.duration, this.easing) = (slider, slider.Value, Clock.Time, to, duration, easing);

    /// <summary>Ends any glide and puts the slider there at once.</summary>
    public void Jump(Slider slider, float to)
    {
        moving = null;
        slider.Value = to;
    }

    /// <summary>True in the one frame in which the slider arrives.</summary>
    public bool Step()
    {
        if (moving is null)
            return false;
        float t = duration > CompactCouroutines.Instant ? (Clock.Time - startTime) / duration : 1f;
        if (t >= 1f)
            Jump(moving, to);
        else
            moving.Value = Maths.LerpUnclamped(from, to, easing is null ? t : MotionEquations.GetEaseFloat(t, easing));
        return t >= 1f;
    }
}
