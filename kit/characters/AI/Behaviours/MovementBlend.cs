/*
 * Start notes the parameter's current value and the new target, then a frame repeater calls Step
 * to interpolate until the timeline is done. Starting from the current value keeps a change of
 * gait halfway through a blend from jumping.
 */
namespace MirvoKit.AI2;

/// <summary>Eases an animator's "MovementBlendSpeed" between walking (0) and running (1).</summary>
public sealed class MovementBlend
{
    private const float Duration = 0.25f;

    private static readonly int Parameter = NameHash.Of("MovementBlendSpeed");

    private readonly Animator animator;
    private readonly FrameRepeater blending;
    private Timeline timeline;
    private float start;
    private float target;

    public MovementBlend(Animator animator) => (this.animator, blending) = (animator, new FrameRepeater(Step));

    /// <summary>Replaces a blend that is still running.</summary>
    public void Start(bool running)
    {
        (timeline, start, target) = (new Timeline(Duration), animator.GetFloat(Parameter), running ? 1f : 0f);
        blending.Start();
    }

    public void Stop() => blending.Stop();

    private void Step()
    {
        // An inactive animator is given the target at once, which also ends the blend.
        float progress = animator.SceneObject.IsActive ? timeline.Progress : 1f;
        animator.SetFloat(Parameter, Maths.Lerp(start, target, progress));
        if (progress >= 1f)
            blending.Stop();
    }
}
