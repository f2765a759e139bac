/*
 * Supplies the two flights that UFOCarryingModule asks for: into the stack on capture, and out to
 * the base on unloading. The curr fields describe the ring being filled, and CalculatePoint moves
 * them on by one place per capture. OnEmptied puts them back to the first ring, both at
 * initialization and after the base class has sent out the last object.
 */
namespace Saucer.Game;

/// <summary>Captured objects stay in sight, stacked on ever wider rings under the UFO, until a base takes them.</summary>
public class UFOClutteringObjectsModule : UFOCarryingModule
{
    private static readonly Vector3 StackedScale = new(0.5f);

    public float vacuumingDuration = 0.25f;
    public EasingType vacuumingMovementEasing = new();
    public EasingType vacuumingRotationEasing = new();
    public int deltaClutterPoints = 2;
    public float deltaClutterRadius = 1f;
    public float deltaClutterY = 1f;
    public int startCirclePointsCount = 1;
    public float startCircleRadius = 1f;
    public float consumeDuration = 0.15f;
    public EasingType consumeMovementEasing = new();
    public EasingType consumeRotationEasing = new();

    private int currCirclePointsCount;
    private int currCirclePointIndex;
    private float currY;
    private float currRadius;
    private float prevRadius;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        OnEmptied();
    }

    protected override Routine TakeAboard(Vacuumable vacuumable)
    {
        var body = vacuumable.Transform;
        body.SetParent(HookPoint);
        // Read after the new parent is set, so the position is relative to the hook point and the
        // flight follows a moving UFO.
        var (position, rotation, scale) = (body.LocalPosition, body.Rotation, body.LocalScale);
        // Taken once, outside the animation: each call to CalculatePoint uses up a place.
        var (place, tilt) = (CalculatePoint(), RandomTilt());
        return Animate(vacuumingDuration, t =>
        {
            float moved = Ease(vacuumingMovementEasing, t);
            body.LocalPosition = Vector3.LerpClamped(position, place, moved);
            body.LocalScale = Vector3.LerpClamped(scale, StackedScale, moved);
            body.Rotation = Quaternion.LerpClamped(rotation, tilt, Ease(vacuumingRotationEasing, t));
        });
    }

    protected override void SendOut(Vacuumable vacuumable, ResourcesBase resourceBase)
    {
        var body = vacuumable.Transform;
        // Detached first, so that the flight runs in world space and no longer moves with the UFO.
        body.SetParent(null);
        var (start, rotation) = (body.Position, body.Rotation);
        var (target, tilt) = (resourceBase.Transform.Position, RandomTilt());
        // Deliver must wait for the end of the flight, because it hides the object.
        Animate(consumeDuration, Fly, onEnd: () => Deliver(vacuumable, resourceBase));

        void Fly(float t) => body.Place(
            Vector3.LerpClamped(start, target, Ease(consumeMovementEasing, t)),
            Quaternion.LerpClamped(rotation, tilt, Ease(consumeRotationEasing, t)));
    }

    protected override void OnEmptied()
    {
        (currCirclePointsCount, currCirclePointIndex) = (startCirclePointsCount, 0);
        (prevRadius, currRadius, currY) = (0f, startCircleRadius, 0f);
    }

    /// <summary>The next free place in the stack, in the sucking point's space.</summary>
    private Vector3 CalculatePoint()
    {
        // A full ring opens the next one, lower and wider. With the defaults the rings hold 1, 3,
        // then 5 objects at heights 0, -1 and -2.
        if (currCirclePointIndex >= currCirclePointsCount)
        {
            (currCirclePointsCount, currCirclePointIndex) = (currCirclePointsCount + deltaClutterPoints, 0);
            (prevRadius, currRadius, currY) = (currRadius, currRadius + deltaClutterRadius, currY - deltaClutterY);
        }
        // Spreads the places evenly: a ring of 3 uses 0, 120 and 240 degrees. The distance is
        // random between the previous radius and this one, so the second ring lies between 1 and
        // 2.
        float angle = 360f * Maths.Fraction(currCirclePointIndex++, currCirclePointsCount);
        return (new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * Rng.Range(prevRadius, currRadius)).OnGround(currY);
    }
}
