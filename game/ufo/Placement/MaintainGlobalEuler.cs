namespace Saucer.Game;

/// <summary>Holds a fixed world rotation, whatever its parents do.</summary>
public class MaintainGlobalEuler : Component
{
    public Vector3 globalEuler;

    /// <summary>Read anew at each moment it names, so a change, or flags put in its place, count from the next one.</summary>
    public LifecycleMessageFlags updateAt = new();

    public void UpdateEuler() => Transform.Euler = globalEuler;

    /// <summary>Takes the object's present rotation as the one to hold.</summary>
    public void OnEditorReset() => globalEuler = Transform.Euler;

    protected override void OnCreated() => UpdateIf(updateAt.OnCreated);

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
