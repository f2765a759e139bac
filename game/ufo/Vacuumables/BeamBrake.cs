namespace Saucer.Game;

/// <summary>
/// Brings a vehicle on its path to a stop while the beam holds it, and lets it drive on once the beam lets go, so that lifting it
/// asks no more than lifting what stands still.
/// </summary>
public sealed class BeamBrake : Component
{
    public Vacuumable vacuumable = null!;
    public PathFollower follower = null!;
    public UFOVacuumingModule vacuumingModule = null!;

    /// <summary>Seconds from its cruising speed to a stop, and back.</summary>
    public float brakeSeconds = 0.5f;

    private float cruise;
    private bool held;

    protected override void OnCreated() => cruise = follower.speed;

    protected override void OnEnabled()
    {
        vacuumingModule.OnVacuumableTargeted.AddListener(OnTargeted);
        vacuumingModule.OnVacuumableNoLongerTargeted.AddListener(OnLetGo);
    }

    protected override void OnFrame()
    {
        float target = held ? 0f : cruise;
        follower.speed = Maths.MoveTowards(follower.speed, target, MathF.Abs(cruise) / brakeSeconds * Clock.FrameTime);
    }

    protected override void OnDisabled()
    {
        vacuumingModule.OnVacuumableTargeted.RemoveListener(OnTargeted);
        vacuumingModule.OnVacuumableNoLongerTargeted.RemoveListener(OnLetGo);
        held = false;
        follower.speed = cruise;
    }

    private void OnTargeted(Vacuumable unit) => held |= unit == vacuumable;

    private void OnLetGo(Vacuumable unit) => held &= unit != vacuumable;
}
