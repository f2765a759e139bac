namespace MirvoKit;

/// <summary>
/// What the plain, module-free movers share: speed, turning, push-backs, and standing still while the integer health beside
/// them is dead. See <see cref="CharacterControls.CharacterMotor"/> for the motor made of modules.
/// </summary>
public class CharacterMotor : Component
{
    public float movementSpeed = 10f;
    public ScriptableFloat? movementSpeedMultiplierSF;

    /// <summary>The share of a push that is resisted, from 0 to 1.</summary>
    public float pushBackResistance;

    /// <summary>The look mode to start in.</summary>
    public LookType lookType;

    public float lookAtMovementDirSpeed = 10f;
    public float lookAtTargetDirSpeed = 10f;

    /// <summary>How long the turn speed takes to build up when the motor goes back to looking where it moves.</summary>
    public float switchToMovementDirDuration = 0.5f;

    public readonly EngineEvent OnStartedMoving = new();
    public readonly EngineEvent OnStoppedMoving = new();

    protected float movementSpeedMultiplier = 1f;
    protected Healthy? myHealthy;
    protected bool controllable = true;
    protected bool isFrozen;
    protected Vector3 movementDir;
    protected Vector3 inputDirection;

    private static readonly EasingType PushBackEasing = new(MotionType.EaseOut);

    private bool isMoving;
    private LookType curLookType;
    private Vector3 targetDir;
    private Transform? targetPoint;
    private Timeline lookSpeedRamp;

    public enum LookType
    {
        MovementDirection,
        TargetDirection,
        TargetPoint,
    }

    private KTweenVector3 PushBackTween => field ??= new KTweenVector3();

    private float CurLookSpeed => curLookType is LookType.TargetDirection or LookType.TargetPoint
        ? lookAtTargetDirSpeed
        : lookAtMovementDirSpeed * lookSpeedRamp.Progress;

    protected override void OnFirstFrame()
    {
        ResetMovementSpeedMultiplier();
        SetLookType(lookType);
        if (!TryGet(out myHealthy))
            return;
        myHealthy.OnDeath.AddListener(OnDeath);
        myHealthy.OnRevive.AddListener(OnRevive);
        myHealthy.OnShouldPushBack.AddListener(OnShouldPushBack);
    }

    protected override void OnEnabled() =>
        movementSpeedMultiplierSF?.OnValueChange.AddListener(OnMovementMultiplierSFValueChanged);

    protected override void OnDisabled() =>
        movementSpeedMultiplierSF?.OnValueChange.RemoveListener(OnMovementMultiplierSFValueChanged);

    public virtual void ApplyInput(Vector3 direction) => inputDirection = direction;

    public void SetIsControllable(bool value) => controllable = value;

    public void SetIsFrozen(bool value) => isFrozen = value;

    public bool IsMoving() => isMoving;

    public void SetMovingState(bool moving)
    {
        if (moving == isMoving)
            return;
        isMoving = moving;
        (moving ? OnStartedMoving : OnStoppedMoving).Invoke();
    }

    /// <summary>The speed without the multiplier: the one to save for a later <see cref="SetMovementSpeed"/>.</summary>
    public float GetNormalMovementSpeed() => movementSpeed;

    public float GetCurrentMovementSpeed() => movementSpeed * movementSpeedMultiplier;

    public virtual float GetCurrentNormalizedSpeed() => 0f;

    public virtual void SetMovementSpeed(float speed) => movementSpeed = speed;

    public virtual void SetMovementSpeedMultiplier(float value) => movementSpeedMultiplier = value;

    public virtual void ResetMovementSpeedMultiplier() => movementSpeedMultiplier = movementSpeedMultiplierSF?.Value ?? 1f;

    public LookType GetLookType() => curLookType;

    public void SetLookType(LookType type)
    {
        bool ramps = type == LookType.MovementDirection && curLookType != type && SceneObject.IsActive;
        lookSpeedRamp = new Timeline(ramps ? switchToMovementDirDuration : 0f);
        curLookType = type;
    }

    /// <summary>Sets the direction for <see cref="LookType.TargetDirection"/>; the look mode stays as it is.</summary>
    public virtual void LookAtFixedDirection(Vector3 dir) => targetDir = dir.Flattened();

    /// <summary>Sets the point for <see cref="LookType.TargetPoint"/>; the look mode stays as it is.</summary>
    public virtual void LookAtFixedPoint(Transform? point) => targetPoint = point;

    public Vector3 GetTargetLookDirection() => targetDir;

    public Transform? GetTargetLookPoint() => targetPoint.IfAlive();

    public float GetPushBackResistance() => pushBackResistance;

    /// <summary>Slides the character along the ground. A resistance of 1 holds even when asked to ignore it.</summary>
    public void PushBack(Vector3 pushDirection, float pushPower, float duration, bool ignoreResistance = false)
    {
        if (pushBackResistance == 1f)
            return;
        var target = Transform.Position + Push(pushDirection, pushPower, ignoreResistance);
        Transform.KTweenMove(PushBackTween, target, duration, this).SetEasingType(PushBackEasing);
    }

    public void PushBackImmediate(Vector3 pusherPos, float pushPower, bool ignoreResistance = false) =>
        Transform.Position += Push(Transform.Position - pusherPos, pushPower, ignoreResistance);

    protected virtual void OnDeath() => controllable = false;

    protected virtual void OnRevive() => controllable = true;

    protected virtual void OnMovementMultiplierSFValueChanged(float value) => movementSpeedMultiplier = value;

    protected virtual void OnShouldPushBack(Vector3 pushDirection, float pushBackPower, float pushDuration) =>
        PushBack(pushDirection, pushBackPower, pushDuration);

    protected virtual void HandleRotation()
    {
        if (controllable)
            Transform.TurnTowards(LookDirection(), CurLookSpeed);
    }

    private Vector3 LookDirection() => curLookType switch
    {
        LookType.TargetPoint => targetPoint.IsAlive() ? (targetPoint.Position - Transform.Position).Flattened() : Vector3.Zero,
        LookType.TargetDirection => targetDir,
        _ => movementDir,
    };

    private Vector3 Push(Vector3 direction, float power, bool ignoreResistance) =>
        direction.Flattened().Normalized * power * (ignoreResistance ? 1f : 1f - pushBackResistance);
}
