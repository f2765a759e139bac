namespace Saucer.Game;

/// <summary>Follows its target along the chosen world axes, after everything has moved.</summary>
public class FollowTargetInAxis : Component
{
    public Transform target = null!;
    public bool followX = true;
    public bool followY = true;
    public bool followZ = true;

    protected override void OnFirstFrame() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var (own, followed) = (Transform.Position, target.Position);
        Transform.Position = new((followX ? followed : own).X, (followY ? followed : own).Y, (followZ ? followed : own).Z);
    }
}
