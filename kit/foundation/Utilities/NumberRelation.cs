namespace MirvoKit;

/// <summary>See <see cref="KHelper.IsNumberRelationValid"/>.</summary>
public enum NumberRelation
{
    Equal,
    NotEqual,
    GreaterThan,
    LessThan,
    GreaterThanOrEqual,
    LessThanOrEqual,
}
