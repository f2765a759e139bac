namespace Saucer.Game;

/// <summary>Holds a fixed world rotation, whatever its parents do.</summary>
public class MaintainGlobalEuler : Component
{
    public Vector3 globalEuler;

    /// <summary>A change of a flag counts from the next time it could act; flags put in its place, from the end of the frame.</summary>
    public LifecycleMessageFlags updateAt = new();

    private LifecycleMessageFlags? heeded;

    public void UpdateEuler() => Transform.Euler = globalEuler;

    /// <summary>Takes the object's present rotation as the one to hold.</summary>
    public void OnEditorReset() => globalEuler = Transform.Euler;

    protected override void OnCreated() => UpdateIf(updateAt.OnCreated);

    protected override void OnEnabled() => Heed(updateAt);

    protected override void OnFirstFrame() => UpdateIf(updateAt.OnFirstFrame);

    protected override void OnPhysicsStep() => UpdateIf(updateAt.OnPhysicsStep);

    protected override void OnFrame() => UpdateIf(updateAt.OnFrame);

    protected override void OnLateFrame()
    {
        if (heeded != updateAt)
            Heed(updateAt);
        UpdateIf(updateAt.OnLateFrame);
    }

    protected override void OnDisabled() => Heed(null);

    private Action FollowFrameFlag => field ??= () => SkipsFrames = heeded is not { OnFrame: true };

    /// <summary>
    /// Most hold their rotation late in the frame only, so the frame passes them by until their flag asks for it.
    /// </summary>
    private void Heed(LifecycleMessageFlags? flags)
    {
        if (heeded is not null)
            heeded.OnFrameChanged -= FollowFrameFlag;
        heeded = flags;
        if (heeded is not null)
            heeded.OnFrameChanged += FollowFrameFlag;
        FollowFrameFlag();
    }

    private void UpdateIf(bool wanted)
    {
        if (wanted)
            UpdateEuler();
    }
}
