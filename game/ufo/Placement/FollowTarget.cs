/*
 * Copies the target's world position at creation and again every frame, with no offset or
 * smoothing.
 */
namespace Saucer.Game;

/// <summary>Stays at its target's position.</summary>
public class FollowTarget : Component
{
    public Transform target = null!;

    protected override void OnCreated() => OnFrame();

    protected override void OnFrame() => Transform.Position = target.Position;
}
