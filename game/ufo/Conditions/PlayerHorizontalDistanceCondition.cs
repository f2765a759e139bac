using MirvoKit.Conditions;

namespace Saucer.Game;

/// <summary>Compares the distance to the player over the ground, however high the UFO flies.</summary>
public class PlayerHorizontalDistanceCondition : SeparationCondition
{
    public Transform myTransform = null!;

    private Transform? playerTransform;

    public override void Check()
    {
        if (playerTransform.IsAlive())
            SatisfyIfInRelation((playerTransform.Position - myTransform.Position) with { Y = 0f });
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        playerTransform = SceneReferencesGame.Player?.Transform;
    }
}
