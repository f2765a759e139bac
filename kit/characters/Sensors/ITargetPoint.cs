namespace MirvoKit;

/// <summary>Names the point of an object to aim at.</summary>
public interface ITargetPoint
{
    Transform? TargetPoint { get; }
}
