/*
 * Takes the cycle's raw progress from ObjectMotion, works out a back-and-forth angle for each
 * axis, and writes the three together as one local or world rotation.
 */
namespace MirvoKit;

/// <summary>
/// Swings each axis between two angles. Its multiplier is the number of half swings in a cycle: 2 goes there and back.
/// </summary>
public sealed class EulerToEulerAxisMotion : ObjectMotion
{
    public float eulerXStart;
    public float eulerXEnd;
    public int eulerXMultiplier = 1;
    public float eulerYStart;
    public float eulerYEnd;
    public int eulerYMultiplier = 1;
    public float eulerZStart;
    public float eulerZEnd;
    public int eulerZMultiplier = 1;
    public bool useLocalSpace;

    private Quaternion normalRotation;

    public override void GoToNormalState()
    {
        base.GoToNormalState();
        Transform.Rotation = normalRotation;
    }

    protected override void Initialize()
    {
        base.Initialize();
        normalRotation = Transform.Rotation;
    }

    /// <summary>
    /// Leaves easedT unused, because the easing must shape each half swing and not the cycle as a
    /// whole.
    /// </summary>
    protected override void ApplyMotion(float easedT, float rawT, bool inverted)
    {
        var angles = new Vector3(
            Swing(eulerXStart, eulerXEnd, eulerXMultiplier),
            Swing(eulerYStart, eulerYEnd, eulerYMultiplier),
            Swing(eulerZStart, eulerZEnd, eulerZMultiplier));
        if (useLocalSpace)
            Transform.LocalEuler = angles;
        else
            Transform.Euler = angles;

        float Swing(float start, float end, int halfSwings)
        {
            // With a multiplier of 2, a rawT of 0.25 folds to 0.5, 0.5 to 1 (the end angle), and
            // 0.75 back to 0.5.
            float eased = MotionEquations.GetEaseFloat(Maths.PingPong(halfSwings * rawT, 1f), easingType);
            return Maths.LerpUnclamped(start, end, TowardB(eased, inverted));
        }
    }
}
