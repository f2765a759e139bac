/*
 * Adds input to a stored pair of Euler angles and writes them to the motor's transform.
 * ReceiveInput only changes the stored pair, which SetAngles keeps within the two ranges; the
 * transform follows at the next FixedTick. On play, and on a resume during play, the pair is read
 * again from the transform, so turning goes on from the pose found there.
 */
namespace MirvoKit.CharacterControls;

/// <summary>Pitches the character by the vertical input and yaws it by the horizontal one.</summary>
public class RotateMotorModule : CharacterMotorModule
{
    public bool freezeX;
    public bool freezeY;
    public float sensitivityX = 1f;
    public float sensitivityY = 1f;
    public FloatRange xRange = new(-360f, 360f);
    public FloatRange yRange = new(-360f, 360f);

    private Vector2 curEulerAngles;

    public void ReceiveInput(Vector2 inputDirection)
    {
        if (!IsPlaying)
            return;
        // The axes cross, since vertical input turns about x: with both sensitivities at 1, an
        // input of (2, 3) turns by (3, 2).
        var turn = new Vector2(freezeX ? 0f : inputDirection.Y * sensitivityX, freezeY ? 0f : inputDirection.X * sensitivityY);
        SetAngles(curEulerAngles + turn);
    }

    public override void FixedTick() => ApplyAngles();

    protected override void OnPlay() => UpdateData();

    protected override void OnResume()
    {
        if (IsPlaying)
            UpdateData();
    }

    /// <summary>A transform reports −10° as 350°, which a range around zero would clamp to its far end.</summary>
    private static float NearestTo(FloatRange range, float angle) =>
        range.IsInRange(angle) ? angle : range.Evaluate(0.5f) + Maths.DeltaAngle(range.Evaluate(0.5f), angle);

    private void UpdateData()
    {
        if (characterMotor is null)
            return;
        var euler = characterMotor.Transform.Euler;
        // With a range of −45 to 45, a reported 350 becomes 0 + (−10) = −10 before the clamp.
        SetAngles(new Vector2(NearestTo(xRange, euler.X), NearestTo(yRange, euler.Y)));
        ApplyAngles();
    }

    private void SetAngles(Vector2 angles) => curEulerAngles = new Vector2(
        KHelper.ClampAngle(angles.X, xRange.Min, xRange.Max), KHelper.ClampAngle(angles.Y, yRange.Min, yRange.Max));

    private void ApplyAngles()
    {
        if (characterMotor?.Transform is not { } transform)
            return;
        // A frozen axis gets its present angle back, so a turn made elsewhere survives there, as
        // it does on z.
        var own = transform.Euler;
        transform.Euler = new Vector3(freezeX ? own.X : curEulerAngles.X, freezeY ? own.Y : curEulerAngles.Y, own.Z);
    }
}
