namespace Mirvo.Engine;

/// <summary>Scales the overlay canvas beside it, so that content laid out for one resolution fits the screen.</summary>
public sealed class CanvasScaler : UIComponent
{
    public const float StandardPixelsPerUnit = 100f;

    public Vector2 referenceResolution = Screen.Size;

    /// <summary>0 fits the reference's width to the screen's, and 1 its height.</summary>
    public float matchHeight = 1f;

    /// <summary>The borders of sliced images grow with it; at the standard value they have their sprite's own size.</summary>
    public float referencePixelsPerUnit = StandardPixelsPerUnit;

    public float ScaleFactor => referenceResolution is { X: > 0f, Y: > 0f }
        ? MathF.Pow(Screen.Width / referenceResolution.X, 1f - matchHeight)
            * MathF.Pow(Screen.Height / referenceResolution.Y, matchHeight)
        : 1f;

    protected override void OnEnabled() => Get<Canvas>()?.FitScreen();
}
