namespace MirvoKit.Conditions;

/// <summary>Compares how far apart two things are with a threshold.</summary>
public abstract class SeparationCondition : TickingCondition
{
    /// <summary>Then <see cref="distance"/> is a squared distance too: 25 for 5 units.</summary>
    public bool useSquaredDistance = true;

    public float distance;
    public NumberRelation relation;

    protected void SatisfyIfInRelation(Vector3 separation)
    {
        float measured = useSquaredDistance ? separation.LengthSquared() : separation.Length();
        if (KHelper.IsNumberRelationValid(measured, distance, relation))
            Satisfy();
    }
}
