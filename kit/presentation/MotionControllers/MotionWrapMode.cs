namespace MirvoKit.MotionFactory;

/// <summary>What a <see cref="SimpleMotionController"/> does when a pass ends.</summary>
public enum MotionWrapMode
{
    Once,
    Loop,
    PingPong,
}
