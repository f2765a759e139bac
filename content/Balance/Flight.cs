namespace Saucer.Content;

/// <summary>How flying feels and how it is seen.</summary>
public static class Flight
{
    public const float HoverHeight = 6f;
    public const float HullRadius = 1.5f;

    /// <summary>
    /// The share of the gap to the wanted velocity that closes in a second. Brisk, so that the UFO stops close to where the
    /// button is let go.
    /// </summary>
    public const float Response = 10f;

    public const float BankDegrees = 17f;

    /// <summary>Seconds that a catch takes to rise into the hold.</summary>
    public const float RiseTime = 0.6f;

    /// <summary>The share of the hull that a base mends in every <see cref="RepairInterval"/>.</summary>
    public const float RepairShare = 0.1f;

    public const float RepairInterval = 0.25f;

    /// <summary>Seconds that the view rests on a wreck.</summary>
    public const float CrashTime = 1.4f;

    /// <summary>
    /// Seconds from when the view leaves the wreck to when the UFO is whole again at the base: short enough that the view finds
    /// it mended when it gets there.
    /// </summary>
    public const float MendTime = 0.2f;

    /// <summary>Below this share of the hull the player is told to get repairs.</summary>
    public const float FailingShare = 0.35f;

    public const float CameraPitch = 52f;
    public const float CameraFieldOfView = 42f;
    public const float NearCameraDistance = 27f;
    public const float FarCameraDistance = 33f;
    public const float RevealCameraDistance = 41f;
    public const float CameraDamping = 0.16f;
}
