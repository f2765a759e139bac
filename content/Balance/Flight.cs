namespace Saucer.Content;

/// <summary>How flying feels and how it is seen.</summary>
public static class Flight
{
    public const float HoverHeight = 6f;
    public const float HullRadius = 1.5f;

    /// <summary>The share of the gap to the wanted velocity that closes in a second.</summary>
    public const float Response = 7f;

    public const float BankDegrees = 17f;

    /// <summary>The share of the hull that a base mends four times a second.</summary>
    public const float RepairShare = 0.1f;

    /// <summary>Below this share of the hull the player is told to get repairs.</summary>
    public const float FailingShare = 0.35f;

    public const float CameraPitch = 52f;
    public const float CameraFieldOfView = 42f;
    public const float NearCameraDistance = 27f;
    public const float FarCameraDistance = 33f;
}
