namespace Saucer.Game;

/// <summary>Holds a fixed world rotation, whatever its parents do.</summary>
public class MaintainGlobalEuler : Component
{
    public Vector3 globalEuler;
    /// <summary>Whether to hold it in the frame is read when the component is enabled; the others as they come.</summary>
    public LifecycleMessageFlags updateAt = new();

    public void UpdateEuler() => Transform.Euler = globalEuler;

    /// <summary>Takes the object's present rotation as the one to hold.</summary>
    public void OnEditorReset() => globalEuler = Transform.Euler;

    protected override void OnCreated() => UpdateIf(updateAt.OnCreated);

    /// <summary>Most hold their rotation late in the frame only, and the frame need not call them before.</summary>
    protected override void OnEnabled() => SkipsFrames = !updateAt.OnFrame;

    protected override void OnFirstFrame() => UpdateIf(updateAt.OnFirstFrame);

    protected override void OnPhysicsStep() => UpdateIf(updateAt.OnPhysicsStep);

    protected override void OnFrame() => UpdateIf(updateAt.OnFrame);

    protected override void OnLateFrame() => UpdateIf(updateAt.OnLateFrame);

    private void UpdateIf(bool wanted)
    {
        if (wanted)
            UpdateEuler();
    }
}
