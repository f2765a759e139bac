namespace MirvoKit;

/// <summary>
/// Moves a character through the <see cref="NavAgent"/> beside it. It counts as moving until it is told to stop.
/// </summary>
public class NavCharacterMotor : CharacterMotor
{
    /// <summary>A goal this near, squared and along the ground, does not count as setting off.</summary>
    private const float NearbySquared = 0.04f;

    private bool isInitialized;
    private NavAgent agent = null!;
    private Transform? chaseTarget;

    private bool HasEnabledAgent => agent is { Enabled: true };

    protected override void OnCreated() => Initialize();

    protected override void OnFrame()
    {
        if (!controllable || isFrozen || myHealthy?.IsDead() == true)
            return;
        if (chaseTarget.IsAlive())
            agent.Destination = chaseTarget.Position;
        movementDir = agent.DesiredVelocity;
        HandleRotation();
    }

    /// <summary>Readies the agent. Components that need it at their own creation call this first.</summary>
    public void Initialize()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        agent = Require<NavAgent>();
        agent.updateRotation = false;
        agent.speed = movementSpeed;
    }

    public NavAgent Agent() => agent;

    /// <summary>Whether the agent has its path and less than <paramref name="stoppingDistance"/> of it is left.</summary>
    public bool HasArrived(float stoppingDistance) => !agent.PathPending && agent.RemainingDistance < stoppingDistance;

    public void GoToPoint(Vector3 point)
    {
        if (!HasEnabledAgent || isFrozen)
            return;
        agent.IsStopped = false;
        agent.Destination = point;
        if ((point - Transform.Position).XZ.LengthSquared() > NearbySquared)
            SetMovingState(true);
    }

    /// <summary>Only tells the agent: no flags change and no events are raised.</summary>
    public void SetDestination(Vector3 targetPos) => agent.Destination = targetPos;

    /// <summary>A frozen motor keeps the target for when it thaws.</summary>
    public void ChaseTarget(Transform? target)
    {
        if (!target.IsAlive() || !HasEnabledAgent)
            return;
        chaseTarget = target;
        if (isFrozen)
            return;
        agent.IsStopped = false;
        SetMovingState(true);
    }

    public void StopChasing()
    {
        chaseTarget = null;
        if (HasEnabledAgent)
            agent.ResetPath();
        SetMovingState(false);
    }

    public bool IsChasing() => chaseTarget.IsAlive() && IsMoving();

    /// <summary>The path is kept for <see cref="Restart"/>.</summary>
    public void Stop(bool zeroOutVelocity)
    {
        if (HasEnabledAgent)
        {
            agent.IsStopped = true;
            if (zeroOutVelocity)
                agent.Velocity = Vector3.Zero;
        }
        SetMovingState(false);
    }

    public void Restart()
    {
        if (HasEnabledAgent)
            agent.IsStopped = false;
    }

    public override void SetMovementSpeed(float speed)
    {
        base.SetMovementSpeed(speed);
        UpdateAgentSpeed();
    }

    public override void SetMovementSpeedMultiplier(float value)
    {
        base.SetMovementSpeedMultiplier(value);
        UpdateAgentSpeed();
    }

    public override void ResetMovementSpeedMultiplier()
    {
        base.ResetMovementSpeedMultiplier();
        UpdateAgentSpeed();
    }

    protected override void OnDeath()
    {
        Stop(zeroOutVelocity: true);
        base.OnDeath();
    }

    protected override void OnRevive()
    {
        Restart();
        base.OnRevive();
    }

    private void UpdateAgentSpeed()
    {
        Initialize();
        agent.speed = GetCurrentMovementSpeed();
    }
}
