namespace MirvoKit;

/// <summary>Moves, sizes, scales and turns a UI rectangle onto another, following that one if it changes on the way.</summary>
public sealed class KTweenRect : ChainedTween<KTweenRect>
{
    private UIRect? myRT;
    private UIRect targetRT = null!;
    private bool controlScale = true;
    private Vector2 startSizeDelta;
    private Vector3 startPosition;
    private Vector3 startLocalScale;
    private Quaternion startRotation;

    /// <summary>Makes up for differing pivots, so that the two rectangles end up covering the same area.</summary>
    private Vector3 positionDiff;

    /// <summary>Without a rectangle to move, the tween stays as it was.</summary>
    public void Construct(UIRect? myRT, UIRect targetRT, float duration, Component? player = null)
    {
        if (!myRT.IsAlive())
            return;
        (this.myRT, this.targetRT) = (myRT, targetRT);
        Prepare(duration, player);
        startSizeDelta = myRT.SizeDelta;
        startPosition = myRT.Position;
        startLocalScale = myRT.LocalScale;
        startRotation = myRT.Rotation;
        positionDiff = (targetRT.Size * (myRT.Pivot - targetRT.Pivot) * myRT.WorldScale.X).WithZ();
    }

    public KTweenRect SetControlScale(bool controlScale)
    {
        this.controlScale = controlScale;
        return this;
    }

    public override void Scrub(float t)
    {
        if (!myRT.IsAlive())
            return;
        myRT.SizeDelta = Vector2.Lerp(startSizeDelta, targetRT.Size, t);
        myRT.Position = Vector3.Lerp(startPosition, targetRT.Position + positionDiff, t);
        if (controlScale)
            myRT.LocalScale = Vector3.Lerp(startLocalScale, targetRT.LocalScale, t);
        myRT.Rotation = Quaternion.Lerp(startRotation, targetRT.Rotation, t);
    }
}
