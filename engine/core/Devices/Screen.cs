namespace Mirvo.Engine;

/// <summary>The one fixed screen that the game sees, with its origin at the bottom left. The window scales it.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;
    public const float Aspect = (float)Width / Height;

    /// <summary>Nominal, as on a desktop monitor at its usual scale.</summary>
    public const float PixelsPerInch = 96f;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(0f, 0f, Width, Height);

    /// <summary>
    /// The part that nothing covers. A window has no notch, so it is the whole screen unless a host says otherwise.
    /// </summary>
    public static Rect SafeArea { get; set; } = Area;

    [StaticReset]
    internal static void Reset() => SafeArea = Area;
}
