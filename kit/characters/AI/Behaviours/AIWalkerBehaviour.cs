namespace MirvoKit.AI2;

/// <summary>A behaviour that walks somewhere at a speed of its own, and gives the motor its speed back however it ends.</summary>
public abstract class AIWalkerBehaviour : AIBehaviour
{
    public NavCharacterMotor navCharacterMotor = null!;
    public Animator? animator;
    public float stoppingDistance = 0.25f;
    public float movementSpeed = 2f;
    public bool running;

    private float defaultMovementSpeed;

    protected MovementBlend? Blend => animator is null ? null : field ??= new MovementBlend(animator);

    protected bool HasArrived => navCharacterMotor.HasArrived(stoppingDistance);

    /// <summary>Overrides call this first.</summary>
    protected override void OnExecute()
    {
        defaultMovementSpeed = navCharacterMotor.GetNormalMovementSpeed();
        PrepareToWalk();
    }

    protected override void OnCompleteGracefully() => StopMoving();

    protected override void OnForceTerminate() => StopMoving();

    /// <summary>Sets the speed, the look and the gait for walking.</summary>
    protected virtual void PrepareToWalk()
    {
        navCharacterMotor.SetMovementSpeed(movementSpeed);
        navCharacterMotor.SetLookType(CharacterMotor.LookType.MovementDirection);
        ShowGait();
    }

    protected virtual void ShowGait() => Blend?.Start(running);

    protected virtual void StopMoving()
    {
        navCharacterMotor.SetMovementSpeed(defaultMovementSpeed);
        navCharacterMotor.Stop(zeroOutVelocity: true);
    }
}
