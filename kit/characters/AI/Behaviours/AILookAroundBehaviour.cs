/*
 * Turns to random headings around the one faced at the start. OnExecute stores that heading and
 * makes the first look, and Tick makes another whenever nextLookTime has come. Either ending hands
 * the look back to the movement direction.
 */
namespace MirvoKit.AI2;

/// <summary>Turns on the spot to a few random headings, well away from the one it started with.</summary>
public class AILookAroundBehaviour : AIBehaviour
{
    public int lookAroundRepeats = 2;
    public float lookingDelay = 1.5f;

    /// <summary>Degrees to either side. Above <see cref="maxLookAngle"/> it counts as that.</summary>
    public float minRandomLookAngle = 45f;

    public float maxLookAngle = 180f;
    public NavCharacterMotor navCharacterMotor = null!;

    private Vector3 startDirection;
    private int looks;
    private float nextLookTime;

    public override void Tick()
    {
        if (Clock.Time >= nextLookTime)
            LookElsewhere();
    }

    protected override void OnExecute()
    {
        startDirection = brain.Transform.Forward.Flattened();
        navCharacterMotor.SetLookType(CharacterMotor.LookType.TargetDirection);
        looks = 0;
        LookElsewhere();
    }

    protected override void OnCompleteGracefully() => LookAhead();

    protected override void OnForceTerminate() => LookAhead();

    private void LookElsewhere()
    {
        // The call after the last look completes instead: with 2 repeats the third call does, so
        // the last heading is held for lookingDelay too.
        if (looks++ >= lookAroundRepeats)
        {
            CompleteGracefully();
            return;
        }
        // With the default angles this gives 45 to 180 degrees, negated about half the time.
        float yaw = Rng.Range(MathF.Min(minRandomLookAngle, maxLookAngle), maxLookAngle) * (Rng.Value < 0.5f ? -1f : 1f);
        navCharacterMotor.LookAtFixedDirection(Quaternion.Around(Vector3.Up, yaw) * startDirection);
        nextLookTime = Clock.Time + lookingDelay;
    }

    private void LookAhead() => navCharacterMotor.SetLookType(CharacterMotor.LookType.MovementDirection);
}
