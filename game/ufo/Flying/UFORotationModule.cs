using MirvoKit.CharacterControls;

namespace Saucer.Game;

/// <summary>Banks the UFO's body the way the joystick pushes it, and levels it when the joystick is let go.</summary>
public class UFORotationModule : CharacterMotorModule, IVector3InputReciever
{
    private const float SmallestInputSquared = 0.001f;

    /// <summary>Degrees of tilt at full input.</summary>
    public float swayIntensity = 20f;

    /// <summary>The share of the way to the wanted tilt that each physics step covers; 1 or more is all of it.</summary>
    public float slerpSpeed = 10f;

    public float resetDuration = 0.25f;
    public EasingType resetMotion = new();

    private Vector3 movementDirection;
    private Transform? rotatingTransform;
    private Transform? mainCam;
    private Routine? resetting;
    private bool needsResetting;

    public void RecieveInput(Vector3 value)
    {
        if (rotatingTransform.IsAlive())
            movementDirection = value.XY.AlongHeadingOf(mainCam);
    }

    public override void FixedTick()
    {
        if (rotatingTransform is not { } body)
            return;
        if (movementDirection.LengthSquared() > SmallestInputSquared)
        {
            resetting?.Stop();
            var sway = movementDirection * swayIntensity;
            var tilt = Quaternion.FromEuler(sway.Z, body.LocalEuler.Y, -sway.X);
            body.Rotation = Quaternion.SlerpClamped(body.Rotation, tilt, slerpSpeed);
            needsResetting = true;
        }
        else if (needsResetting)
        {
            needsResetting = false;
            resetting = modularComponent.StartRoutine(C_ResettingRotation(body));
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        rotatingTransform = (characterMotor as UFOMotor)?.UFOBody;
        mainCam = SceneReferences.MainCamera?.Transform;
        movementDirection = Vector3.Zero;
    }

    private IEnumerator<Wait> C_ResettingRotation(Transform body)
    {
        var start = body.Rotation;
        for (float elapsed = 0f; elapsed < resetDuration; elapsed += Clock.FrameTime)
        {
            float levelled = MotionEquations.GetEaseFloat(elapsed / resetDuration, resetMotion);
            body.Rotation = Quaternion.Lerp(start, Quaternion.Identity, levelled);
            yield return Wait.NextFrame;
        }
        body.Rotation = Quaternion.Identity;
    }
}
