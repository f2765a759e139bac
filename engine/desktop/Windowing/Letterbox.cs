namespace Mirvo.Engine.Desktop;

/// <summary>Where the game's screen lies in a window of any shape, in real pixels from the bottom left.</summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height, bool HasBars)
{
    public static Letterbox In(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        int width = Math.Max(Maths.RoundToInt(Screen.Width * scale), 1);
        int height = Math.Max(Maths.RoundToInt(Screen.Height * scale), 1);
        bool hasBars = (width, height) != (windowWidth, windowHeight);
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, hasBars);
    }

    /// <summary>A point on a bar lies outside the screen.</summary>
    public Vector2 ToScreen(Vector2 windowPixel) => (windowPixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}
