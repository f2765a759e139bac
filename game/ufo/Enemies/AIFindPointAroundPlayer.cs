/*
 * Moves an enemy to one or more points round the player, with a pause before each. OnExecute draws
 * the number of points and starts the first pause; from then on Tick drives the loop, and isMoving
 * tells it whether to wait for departureTime or for arrival. SetOff picks a point and sends the
 * motor there. The last arrival calls CompleteGracefully, and StopMoving puts back the blend speed
 * that OnExecute read from the animator.
 */
using MirvoKit.AI2;

namespace Saucer.Game;

/// <summary>Pauses, then walks part of the way round the player; once or a few times.</summary>
public class AIFindPointAroundPlayer : AIWalkerBehaviour
{
    private const float SampleRadius = 5f;

    private static readonly int MovementBlendSpeed = NameHash.Of("MovementBlendSpeed");

    /// <summary>Draw the distance from <see cref="minMaxDistanceFromPlayer"/> instead of keeping the present one.</summary>
    public bool useRandomDistanceFromPlayer;

    public FloatRange minMaxDistanceFromPlayer = new(3f, 5f);

    /// <summary>The largest turn round the player, in degrees.</summary>
    public float pointAngleRange = 45f;

    /// <summary>The smallest turn round the player, in degrees.</summary>
    public float excludedAngle = 10f;

    public FloatRange randomBeforeDelay = new(0.5f, 1f);

    /// <summary>One point fewer than the number drawn is walked, and at least one.</summary>
    public IntRange iterationsRange = new(1, 2);

    public bool lookAtPlayer;
    public int navmeshLayerMask = Navigation.WalkableMask;

    private Transform player = null!;
    private int curIterations;
    private int totalIterations;
    private float defaultMovementBlendSpeed;
    private float departureTime;
    private bool isMoving;

    public bool playRunningAnimation
    {
        get => running;
        set => running = value;
    }

    public override void Tick()
    {
        if (!isMoving)
        {
            if (Clock.Time >= departureTime)
                SetOff();
        }
        else if (HasArrived)
        {
            // The count starts at 1 and goes up before the test: a draw of 3 gives 2 < 3, a second
            // walk, then 3 < 3, the end. Draws of 1 and 2 both end after one walk.
            if (++curIterations < totalIterations)
                PauseBeforeNextPoint();
            else
                CompleteGracefully();
        }
    }

    protected override void OnInitialize() => player = SceneReferences.PlayerHealthy!.Transform;

    protected override void OnExecute()
    {
        (curIterations, totalIterations) = (1, iterationsRange.GetRandomValue());
        defaultMovementBlendSpeed = animator?.GetFloat(MovementBlendSpeed) ?? 0f;
        base.OnExecute();
        PauseBeforeNextPoint();
    }

    protected override void PrepareToWalk()
    {
        base.PrepareToWalk();
        if (!lookAtPlayer)
            return;
        navCharacterMotor.SetLookType(CharacterMotor.LookType.TargetPoint);
        navCharacterMotor.LookAtFixedPoint(player);
    }

    protected override void StopMoving()
    {
        base.StopMoving();
        navCharacterMotor.StopChasing();
        Blend?.Stop();
        animator?.SetFloat(MovementBlendSpeed, defaultMovementBlendSpeed);
    }

    private void PauseBeforeNextPoint()
    {
        isMoving = false;
        navCharacterMotor.Stop(zeroOutVelocity: true);
        navCharacterMotor.StopChasing();
        departureTime = Clock.Time + randomBeforeDelay.GetRandomValue();
    }

    private void SetOff()
    {
        // The size and the side are drawn apart, so with 10 and 45 the turn is 10 to 45 degrees
        // either way and small shuffles are ruled out.
        float angle = Rng.Range(excludedAngle, pointAngleRange) * Maths.Sign(Rng.Range(-1f, 1f));
        var fromPlayer = brain.Transform.Position - player.Position;
        float distance = useRandomDistanceFromPlayer ? minMaxDistanceFromPlayer.GetRandomValue() : fromPlayer.Length();
        // Turns the player-to-enemy offset about the vertical axis and rescales it. An enemy 4
        // units away that keeps its distance ends up 4 units away, at the new bearing.
        var point = player.Position + Quaternion.FromEuler(0f, angle, 0f) * fromPlayer.Normalized * distance;

        PrepareToWalk();
        // With no walkable ground within SampleRadius of the point, the motor is sent to the raw
        // point instead.
        bool hasGround = Navigation.TryFindNearest(point, SampleRadius, navmeshLayerMask, out var ground);
        navCharacterMotor.GoToPoint(hasGround ? ground : point);
        isMoving = true;
    }
}
