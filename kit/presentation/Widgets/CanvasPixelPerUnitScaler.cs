namespace MirvoKit;

/// <summary>
/// Adapts a canvas scaler's pixels per unit to the screen's shape, so that sliced sprites look as they were designed.
/// </summary>
public sealed class CanvasPixelPerUnitScaler : Component
{
    public CanvasScaler? canvasScaler;
    public Vector2 referenceResolution = Screen.Size;
    public float referencePixelsPerUnit = CanvasScaler.StandardPixelsPerUnit;

    protected override void OnFirstFrame() => Refresh();

    public void Refresh() => canvasScaler.IfAlive()?.referencePixelsPerUnit =
        referenceResolution.X / referenceResolution.Y / Screen.Aspect * referencePixelsPerUnit;
}
