namespace MirvoKit.AI2;

/// <summary>Returns to where the brain was created, faces the way it faced then, and completes a while later.</summary>
public class AIStationaryBehaviour : AIPostBehaviour
{
    public float onArriveCompleteAfter = 2f;

    private Vector3 defaultForward;
    private Vector3 stationaryPosition;

    protected override void OnInitialize() =>
        (defaultForward, stationaryPosition) = (brain.Transform.Forward, brain.Transform.Position);

    protected override void OnExecute()
    {
        // Coming from a fixed look makes the turn toward the post start gently.
        navCharacterMotor.SetLookType(CharacterMotor.LookType.TargetDirection);
        base.OnExecute();
        if (Vector3.Distance(brain.Transform.Position, stationaryPosition) > stoppingDistance)
            navCharacterMotor.GoToPoint(stationaryPosition);
        else
            OnArrived();
    }

    protected override void OnArrived() => StandFacing(defaultForward, onArriveCompleteAfter);

    protected override void OnWaited() => CompleteGracefully();
}
