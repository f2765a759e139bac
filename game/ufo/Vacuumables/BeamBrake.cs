namespace Saucer.Game;

/// <summary>
/// Slows a vehicle on its path to a crawl while the beam holds it and the UFO all but hovers, and lets it drive on otherwise, so that
/// a player who waits over its track lifts it, and one who flies on after something else is not held up by it.
/// </summary>
public sealed class BeamBrake : Component
{
    public Vacuumable vacuumable = null!;
    public PathFollower follower = null!;
    public UFOVacuumingModule vacuumingModule = null!;

    /// <summary>The share of its cruising speed at which it crawls in the beam.</summary>
    public float crawlShare = 0.15f;

    /// <summary>Metres a second over the ground below which the UFO counts as waiting.</summary>
    public float hoverSpeed = 2f;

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
        bool slowed = held && SceneReferencesGame.Player is { } ufo
            && ufo.myRB.Velocity.XZ.LengthSquared() < hoverSpeed * hoverSpeed;
        float step = MathF.Abs(cruise) / brakeSeconds * Clock.FrameTime;
        follower.speed = Maths.MoveTowards(follower.speed, slowed ? cruise * crawlShare : cruise, step);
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
