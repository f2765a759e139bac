namespace MirvoKit;

public struct CameraShakeProperties(Vector3 positionDisplacement, Vector3 rotationDisplacement, float duration)
{
    /// <summary>The largest change of position on each axis.</summary>
    public Vector3 PositionDisplacement = positionDisplacement;

    /// <summary>The largest turn about each axis, in degrees.</summary>
    public Vector3 RotationDisplacement = rotationDisplacement;

    public float Duration = duration;
}
