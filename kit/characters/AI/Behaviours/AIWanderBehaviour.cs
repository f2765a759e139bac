namespace MirvoKit.AI2;

/// <summary>Walks to a random walkable point inside a box, or to one after another for a while.</summary>
public class AIWanderBehaviour : AIWalkerBehaviour
{
    private const int Attempts = 30;
    private const float SampleRadius = 5f;

    /// <summary>Along world x and z.</summary>
    public Vector2 searchSize;

    public bool myTransformIsSearchCenter = true;
    public Vector3 searchCenter;

    /// <summary>Keep the box where it was at creation; otherwise it is centred anew whenever the state is entered.</summary>
    public bool attachedToCenterWanderingArea;

    /// <summary>Complete at the first arrival after <see cref="wanderingDuration"/>, rather than at the first of all.</summary>
    public bool wanderForDuration;

    public float wanderingDuration;
    public int navmeshLayerMask = Navigation.WalkableMask;

    private Vector3? boundsCenter;
    private float terminateTime;
    private bool dynamicBoundsSet;
    private bool hasDestination;

    public override void Tick()
    {
        if (hasDestination && !HasArrived)
            return;
        if (wanderForDuration && Clock.Time < terminateTime)
            FindNewPoint();
        else
            CompleteGracefully();
    }

    public override void OnEditorGizmosSelected(AIBrain aiBrain) => DebugDraw.Box(
        new Bounds(boundsCenter ?? CenterFor(aiBrain), searchSize.OnGround(0.5f)),
        attachedToCenterWanderingArea ? Color.Green : Color.Red);

    protected override void OnInitialize() => boundsCenter = CenterFor(brain);

    protected override void OnHolderStateActivated() => dynamicBoundsSet = false;

    protected override void OnExecute()
    {
        terminateTime = Clock.Time + wanderingDuration;
        base.OnExecute();
        FindNewPoint();
    }

    private Vector3 CenterFor(AIBrain aiBrain) => myTransformIsSearchCenter ? aiBrain.Transform.Position : searchCenter;

    /// <summary>With no walkable ground in the box the character stays put, which counts as an arrival.</summary>
    private void FindNewPoint()
    {
        var point = Vector3.Zero;
        hasDestination = false;
        for (int i = 0; i < Attempts && !hasDestination; i++)
            hasDestination = Navigation.TryFindNearest(RandomPointInBounds(), SampleRadius, navmeshLayerMask, out point);
        if (hasDestination)
            navCharacterMotor.GoToPoint(point);
        else
            navCharacterMotor.Stop(zeroOutVelocity: true);
    }

    private Vector3 RandomPointInBounds()
    {
        if (!attachedToCenterWanderingArea && !dynamicBoundsSet)
            (boundsCenter, dynamicBoundsSet) = (CenterFor(brain), true);
        var half = searchSize / 2f;
        return boundsCenter.GetValueOrDefault() + new Vector3(Rng.Range(-half.X, half.X), 0f, Rng.Range(-half.Y, half.Y));
    }
}
