/*
 * Plays the looks of a capture and hands the objects over at the end of each flight. While an
 * object is targeted, Wiggle moves its VisualsHolder; when targeting ends, a short settling
 * animation brings that back to rest. The rise and the flight to the base move the object's own
 * transform instead, so a rise does not write to the same values as a wiggle. One dictionary holds
 * the current wiggle or settling routine of an object, and StopWiggling must clear it before
 * another starts.
 */
namespace Saucer.Game;

/// <summary>Targets wiggle, captured objects rise into the UFO with a puff, and at a base they fly out again.</summary>
public class UFOVacuumeAnimationModule : UFOCarryingModule
{
    private const float SettlingTime = 0.25f;

    /// <summary>Of the rise, and of each flight to the base.</summary>
    public float raiseDuration = 1f;

    public EasingType raiseMovementEasing = new();
    public EasingType raiseRotationEasing = new();
    /// <summary>
    /// Shrinks the object to nothing on arrival: 1 at the start, 0.5 halfway through, 0 at the
    /// hook.
    /// </summary>
    public Curve raiseScaleCurve = Curve.Linear((0f, 1f), (1f, 0f));
    public Curve releaseScaleCurve = Curve.Constant(1f);
    public float releaseMaxSize = 3f;
    public float wiggleSpeed = 2f;
    public float wiggleScale = 1.1f;
    public float wiggleSwayRange = 5f;
    public ParticleSystemBridge vacuumeVFX = null!;

    /// <summary>
    /// An entry is either a wiggle or the settling that follows it; the settling removes its own
    /// entry when it ends.
    /// </summary>
    private readonly Dictionary<Vacuumable, Routine> vacuumableTargetingAnimationEnum = [];
    private DynamicPool<ParticleSystemBridge>? vacuumeVFXPool;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        vacuumableTargetingAnimationEnum.Clear();
        vacuumeVFXPool = MirvoPooler.CreateOrGetPool("vacuumeVFX", vacuumeVFX);
    }

    protected override void Listen(bool on)
    {
        base.Listen(on);
        vacuumingModule.OnVacuumableTargeted.SetListening(OnVacuumableTargeted, on);
        vacuumingModule.OnVacuumableNoLongerTargeted.SetListening(OnVacuumableNoLongerTargeted, on);
    }

    protected override Routine TakeAboard(Vacuumable vacuumable)
    {
        var body = vacuumable.Transform;
        var start = body.Position;
        Puff(start);
        // The hook's position is read again in each frame, so the object still meets a UFO that
        // moves during the rise. Only at the end is it parented to the hook and hidden.
        return Animate(raiseDuration, Rise, onEnd: () =>
        {
            body.SetParent(HookPoint);
            vacuumable.SceneObject.SetActive(false);
        });

        void Rise(float t)
        {
            body.Position = Vector3.LerpClamped(start, HookPoint.Position, Ease(raiseMovementEasing, t));
            body.LocalScale = new Vector3(raiseScaleCurve.Evaluate(t));
        }
    }

    protected override void SendOut(Vacuumable vacuumable, ResourcesBase resourceBase)
    {
        // A routine left running would overwrite the scale and rotation that are reset below.
        StopWiggling(vacuumable);
        var body = vacuumable.Transform;
        vacuumable.SceneObject.SetActive(true);
        body.SetParent(null);
        // The rise leaves the scale at the end of its curve, 0 by default, so it has to be
        // restored.
        body.LocalScale = Vector3.One;
        vacuumable.ResetVisualSize();
        vacuumable.VisualsHolder.LocalRotation = Quaternion.Identity;
        vacuumable.ClampVisualsSize(releaseMaxSize);

        var (start, startRotation) = (body.Position, body.Rotation);
        var (target, targetRotation) = (resourceBase.Transform.Position, RandomTilt());
        Animate(raiseDuration, Fly, onEnd: () => Deliver(vacuumable, resourceBase));

        void Fly(float t)
        {
            body.Position = Vector3.LerpClamped(start, target, Ease(raiseMovementEasing, t));
            body.Rotation = Quaternion.Lerp(startRotation, targetRotation, Ease(raiseRotationEasing, t));
            body.LocalScale = new Vector3(releaseScaleCurve.Evaluate(t));
        }
    }

    private void Puff(Vector3 position)
    {
        // The unit is requested inactive so that it is moved into place before it is switched on.
        if (vacuumeVFXPool?.RequestUnit(activateUnit: false) is not { } effect)
            return;
        effect.Transform.Position = position;
        effect.SceneObject.SetActive(true);
        effect.OnStopped.AddListener(Recycle);

        void Recycle()
        {
            // Pooled effects are reused, so a listener left behind would release the unit again
            // after its next use.
            effect.OnStopped.RemoveListener(Recycle);
            vacuumeVFXPool.ReleaseUnit(effect);
        }
    }

    private void OnVacuumableTargeted(Vacuumable vacuumable)
    {
        // Without this, replacing the entry would lose the only handle to a settling routine that
        // is still running.
        StopWiggling(vacuumable);
        vacuumableTargetingAnimationEnum[vacuumable] = ufoInteractions.StartRoutine(Wiggle(vacuumable.VisualsHolder));
    }

    private void OnVacuumableNoLongerTargeted(Vacuumable vacuumable)
    {
        if (!StopWiggling(vacuumable))
            return;
        var visuals = vacuumable.VisualsHolder;
        // Settling starts from the pose of this moment, so the visuals do not jump.
        var (scale, rotation) = (visuals.LocalScale, visuals.LocalRotation);
        vacuumableTargetingAnimationEnum[vacuumable] =
            Animate(SettlingTime, Settle, onEnd: () => vacuumableTargetingAnimationEnum.Remove(vacuumable));

        void Settle(float t)
        {
            visuals.LocalScale = Vector3.Lerp(scale, Vector3.One, t);
            visuals.LocalRotation = Quaternion.Lerp(rotation, Quaternion.Identity, t);
        }
    }

    private bool StopWiggling(Vacuumable vacuumable)
    {
        // Also true when the routine found was a settling one.
        bool wasWiggling = vacuumableTargetingAnimationEnum.Remove(vacuumable, out var routine);
        routine?.Stop();
        return wasWiggling;
    }

    private IEnumerator<Wait> Wiggle(Transform visuals)
    {
        // Has no end of its own; it runs until StopWiggling stops it.
        for (float start = Clock.Time; ;)
        {
            // With a speed of 2, the stretch peaks after 0.25 s and is gone after 0.5 s. The sway
            // starts upright, reaches 5 degrees at 0.25 s and −5 at 0.75 s, and is back after 1 s.
            float phase = (Clock.Time - start) * wiggleSpeed;
            visuals.LocalScale = new Vector3(1f, Maths.Lerp(1f, wiggleScale, Maths.PingPong(2f * phase, 1f)), 1f);
            float sway = Maths.Lerp(-wiggleSwayRange, wiggleSwayRange, Maths.PingPong(phase + 0.5f, 1f));
            visuals.LocalEuler = new Vector3(0f, 0f, sway);
            yield return Wait.NextFrame;
        }
    }
}
