/*
 * Runs each attack as a routine that draws the string over shootDelay, hides the arrow on it,
 * fires through the inherited OnAttackPerform, then relaxes the string and schedules the next
 * arrow. The visible arrow is only a prop; the projectile that flies comes from the ranged
 * weapon's pool or override. String motion and rearming each keep their routine in a field, so
 * that a new one stops the one before it.
 */
namespace MirvoKit;

/// <summary>A ranged weapon that draws its string before each shot, and nocks a fresh arrow after it.</summary>
public class Bow : RangedWeapon
{
    private const float ArmingDuration = 0.25f;

    public Transform stringCenterBone = null!;
    /// <summary>The arrow shown on the string.</summary>
    public Transform armingArrow = null!;
    public Vector3 stringStressLocalPos;
    public EasingType stressingMotionType = new();
    public Vector3 stringRestingLocalPos;
    public EasingType restingMotionType = new();
    public float restingAnimationDuration = 0.75f;
    /// <summary>The next arrow appears after the cooldown divided by this.</summary>
    public float armingCooldownDivider = 2f;

    private readonly KTweenVector3 armingArrowScaleTween = new();
    private Routine? arrowCooldownEnum;
    private Routine? stringMotionEnum;

    protected override void OnFirstFrame() => ArmArrow(animate: false);

    /// <summary>A bow that is put away in mid-shot comes back at rest and armed.</summary>
    protected override void OnDisabled()
    {
        // The base stops all routines, so nothing else would finish a half-drawn string or bring
        // back a hidden arrow.
        base.OnDisabled();
        stringCenterBone.LocalPosition = stringRestingLocalPos;
        armingArrow.SceneObject.SetActive(true);
    }

    protected override void PlayAttackAnimation(bool fakeAttack) => StartRoutine(DrawAndLoose(fakeAttack));

    private IEnumerator<Wait> DrawAndLoose(bool fakeAttack)
    {
        // An attack may begin before Rearm has run, while the arrow is still hidden.
        armingArrow.SceneObject.SetActive(true);
        MoveString(stringRestingLocalPos, stringStressLocalPos, stressingMotionType, shootDelay);
        if (shootDelay > CompactCouroutines.Instant)
            yield return Yielders.GetWaitForSeconds(shootDelay);

        armingArrow.SceneObject.SetActive(false);
        // The target is read at this moment, not when the draw began, so one that died meanwhile
        // gets no shot.
        if (!fakeAttack)
            OnAttackPerform();
        MoveString(stringStressLocalPos, stringRestingLocalPos, restingMotionType, restingAnimationDuration);
        arrowCooldownEnum?.Stop();
        arrowCooldownEnum = StartRoutine(Rearm());
    }

    private void MoveString(Vector3 from, Vector3 to, EasingType easing, float duration)
    {
        stringMotionEnum?.Stop();
        stringMotionEnum = StartRoutine(StringMotion(from, to, easing, duration));
    }

    private IEnumerator<Wait> StringMotion(Vector3 from, Vector3 to, EasingType easing, float duration)
    {
        for (float start = Clock.Time; Clock.Time - start < duration;)
        {
            float eased = MotionEquations.GetEaseFloat((Clock.Time - start) / duration, easing);
            stringCenterBone.LocalPosition = Vector3.Lerp(from, to, eased);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Rearm()
    {
        // At one attack a second and a divider of 2, the arrow returns 0.5 seconds after the shot,
        // ahead of the next draw.
        yield return Wait.Seconds(Cooldown / armingCooldownDivider);
        ArmArrow(animate: true);
    }

    private void ArmArrow(bool animate)
    {
        armingArrow.SceneObject.SetActive(true);
        armingArrow.LocalScale = Vector3.Zero;
        KTweener.Scale(armingArrowScaleTween, armingArrow, Vector3.One, animate ? ArmingDuration : 0f);
    }
}
