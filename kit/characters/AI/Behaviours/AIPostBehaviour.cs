/*
 * Alternates between walking and standing, and waitEndTime tells which: null while walking, a time
 * while standing. Tick reports an arrival to OnArrived, which can call StandFacing to begin the
 * wait, and reports the end of that wait to OnWaited.
 */
namespace MirvoKit.AI2;

/// <summary>A walker that stands for a while at each place it reaches, facing a given way.</summary>
public abstract class AIPostBehaviour : AIWalkerBehaviour
{
    private float? waitEndTime;

    public override void Tick()
    {
        if (waitEndTime is null && HasArrived)
        {
            OnArrived();
        }
        else if (Clock.Time >= waitEndTime)
        {
            // Cleared before the call, because OnWaited may itself begin a new wait.
            waitEndTime = null;
            OnWaited();
        }
    }

    protected override void OnExecute()
    {
        waitEndTime = null;
        base.OnExecute();
    }

    protected abstract void OnArrived();

    protected abstract void OnWaited();

    protected void StandFacing(Vector3 direction, float seconds)
    {
        StopMoving();
        waitEndTime = Clock.Time + seconds;
        navCharacterMotor.SetLookType(CharacterMotor.LookType.TargetDirection);
        navCharacterMotor.LookAtFixedDirection(direction);
    }
}
