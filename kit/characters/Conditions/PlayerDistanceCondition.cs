namespace MirvoKit.Conditions;

/// <summary>Watches the distance from a transform to the player. It does not hold while there is no player.</summary>
public class PlayerDistanceCondition : SeparationCondition
{
    public bool excludeVerticalDistance = true;
    public Transform myTransform = null!;

    private Transform? playerTransform;

    protected override void OnInitialize() => playerTransform = SceneReferences.PlayerTransform;

    public override void Check()
    {
        if (!playerTransform.IsAlive() && (playerTransform = SceneReferences.PlayerTransform) is null)
            return;
        var separation = playerTransform.Position - myTransform.Position;
        SatisfyIfInRelation(excludeVerticalDistance ? separation with { Y = 0f } : separation);
    }
}
