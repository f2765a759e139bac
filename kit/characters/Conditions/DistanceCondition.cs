namespace MirvoKit.Conditions;

/// <summary>Watches the distance between two transforms.</summary>
public class DistanceCondition : SeparationCondition
{
    public Transform targetA = null!;
    public Transform targetB = null!;

    public override void Check() => SatisfyIfInRelation(targetB.Position - targetA.Position);
}
