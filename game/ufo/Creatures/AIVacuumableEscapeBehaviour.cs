namespace Saucer.Game;

/// <summary>Runs away from the UFO by a multiple of its distance: a creature right under it stays where it is.</summary>
public class AIVacuumableEscapeBehaviour : AICreatureWalkBehaviour
{
    public Transform myTransform = null!;
    public float minEscapeDistance = 1f;
    public float maxEscapeDistance = 20f;

    /// <summary>The most that the way out turns, in degrees to either side, from straight away.</summary>
    public float maxSteeringAngle = 315f;

    private Player? player;

    protected override Vector3 Fallback => vacuumable.GroupCenter;

    public override void Tick()
    {
        if (HasArrived)
            CompleteGracefully();
    }

    protected override void OnInitialize() => player = SceneReferencesGame.Player;

    protected override Vector3 DrawCandidate()
    {
        var away = myTransform.Position - (player.IfAlive()?.Transform ?? myTransform).Position;
        var steered = Quaternion.FromEuler(0f, Rng.Range(-maxSteeringAngle, maxSteeringAngle), 0f) * away;
        return myTransform.Position + steered with { Y = 0f } * Rng.Range(minEscapeDistance, maxEscapeDistance);
    }
}
