namespace Mirvo.Engine;

/// <summary>Points a bone at a target after the animators have posed it: a gun arm, a turret.</summary>
public sealed class AimRig : Component
{
    /// <summary>This object's own transform when none is given.</summary>
    public Transform? bone;

    public Transform? target;

    /// <summary>0 leaves the bone to its animation, 1 aims it fully.</summary>
    public float weight;

    /// <summary>The bone's own direction that is pointed at the target.</summary>
    public Vector3 axis = Vector3.Forward;

    public float maxDegrees = 180f;

    /// <summary>Seconds that the bone takes to follow a change of the weight from 0 to 1.</summary>
    public float fadeTime = 0.12f;

    private float shownWeight;

    internal static Roster<AimRig> All { get; } = new();

    internal void Step(float seconds)
    {
        shownWeight = Maths.MoveTowards(shownWeight, Maths.Clamp01(weight), fadeTime > 0f ? seconds / fadeTime : 1f);
        if (shownWeight > 0f && target.IsAlive())
            BoneAiming.Turn(bone ?? Transform, axis, target.Position, shownWeight, maxDegrees);
    }

    protected override void OnEnabled()
    {
        shownWeight = weight;
        All.Add(this);
    }

    protected override void OnDisabled() => All.Remove(this);

    [StaticReset]
    internal static void Reset() => All.Clear();
}
