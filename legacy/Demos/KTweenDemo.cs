/*
 * Moves a target, a number and a rectangle between a resting and a raised state. OnCreated records
 * the resting values before any tween changes them, and each press of T picks one end for
 * everything and flips goUp for the next press. The tween objects are kept in fields, so that
 * StopTweens can reach them on S and when the component is disabled.
 */
namespace MirvoKit.Demos;

/// <summary>
/// Shows how to tween a scale, a rotation, a number and a rectangle. T plays them there or back, and S stops the first three.
/// </summary>
public sealed class KTweenDemo : Component
{
    private const float RaisedFloat = 2f;

    public Transform target = null!;
    public RichText floatTXT = null!;
    public RectToRect rectToRect = null!;
    public float floatTarget = 1f;
    public Vector3 targetScale = new(1.2f);
    public Vector3 targetEuler;
    public float duration = 1f;
    public EasingType easingType = new();
    public bool goUp = true;

    private readonly KTweenVector3 scaleTween = new();
    private readonly KTweenQuaternion rotationTween = new();
    private KTweenFloat floatTween = null!;
    private Vector3 normalScale;
    private Vector3 normalEuler;
    private float normalFloat;

    protected override void OnCreated()
    {
        // Built here because the callback uses instance fields, which a field initializer cannot.
        // It copies each new value into floatTarget, from which the next tween then sets out.
        floatTween = new KTweenFloat(() => floatTarget = floatTween.CurValue);
        (normalScale, normalEuler, normalFloat) = (target.LocalScale, target.Euler, floatTarget);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.T))
            PlayTweens();
        if (Input.WasPressed(Key.S))
            StopTweens();
    }

    protected override void OnDisabled() => StopTweens();

    private void PlayTweens()
    {
        var (scale, euler, number) = goUp ? (targetScale, targetEuler, RaisedFloat) : (normalScale, normalEuler, normalFloat);
        target.KTweenScale(scaleTween, scale, duration, this).SetEasingType(easingType);
        target.KTweenRotate(rotationTween, Quaternion.FromEuler(euler), duration, this).SetEasingType(easingType);
        floatTarget.KTweenChange(floatTween, number, duration, this).SetEasingType(easingType)
            .SetOnUpdated(() => floatTXT.Text = floatTween.CurValue.ToString());
        // Index 1 goes with the raised values and 0 with the resting ones, so this has to run
        // before goUp flips.
        rectToRect.GoToRect(goUp ? 1 : 0);
        goUp = !goUp;
    }

    private void StopTweens()
    {
        scaleTween.Stop();
        rotationTween.Stop();
        floatTween.Stop();
    }
}
