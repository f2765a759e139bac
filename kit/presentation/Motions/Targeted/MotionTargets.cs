/*
 * Holds the authored end values, one class per kind of property; the motions read them at each
 * seek, so an edit during a play shows on the next frame.
 */
namespace MirvoKit.MotionFactory;

/// <summary>Says where a targeted motion goes.</summary>
public abstract class MotionTargets;

public sealed class ColorMotionTargets : MotionTargets
{
    public Color TargetColor;
}

public sealed class EulerMotionTargets : MotionTargets
{
    /// <summary>World angles, in degrees.</summary>
    public Vector3 TargetEuler;
}

public sealed class OpacityMotionTargets : MotionTargets
{
    public float TargetOpacity;
}

public sealed class PositionMotionTargets : MotionTargets
{
    public Vector3 TargetPosition;
    /// <summary>
    /// Decides whether TargetPosition is a world position or one under the parent.
    /// </summary>
    public Space MotionSpace = Space.World;
}

public sealed class ScaleMotionTargets : MotionTargets
{
    public Vector3 TargetScale;
}
