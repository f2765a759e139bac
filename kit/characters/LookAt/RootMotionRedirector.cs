namespace MirvoKit;

/// <summary>
/// Takes root motion away from the animated object, and applies the deltas it was given to another transform instead.
/// </summary>
public class RootMotionRedirector : Component
{
    public Transform redirectTo = null!;

    private Vector3 deltaPosition;
    private Vector3 deltaRotation;

    protected override void OnRootMotionPass()
    {
        redirectTo.Position += deltaPosition;
        if (deltaRotation != Vector3.Zero)
            redirectTo.Euler += deltaRotation;
        deltaPosition = deltaRotation = Vector3.Zero;
    }

    /// <summary>Applied once, at the next root-motion pass.</summary>
    public void SetDeltaPosition(Vector3 delta) => deltaPosition = delta;

    /// <summary>Euler degrees; applied once, at the next root-motion pass.</summary>
    public void SetDeltaRotation(Vector3 delta) => deltaRotation = delta;
}
