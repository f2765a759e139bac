namespace MirvoKit.MotionFactory;

/// <summary>Says which object a motion animates.</summary>
public abstract class MotionSelfReferences;

public sealed class GraphicMotionSelfReferences : MotionSelfReferences
{
    public UIGraphic graphic = null!;
}

public sealed class TransformMotionSelfReferences : MotionSelfReferences
{
    public Transform transform = null!;
}

/// <summary>Set one of the two: with both, the graphic is read and the group is written.</summary>
public sealed class OpacityMotionSelfReferences : MotionSelfReferences
{
    public UIGraphic? graphic;
    public CanvasGroup? canvasGroup;

    public bool IsAvailable() => graphic.IsAlive() || canvasGroup.IsAlive();

    public float GetCurrentOpacity() => graphic.IfAlive()?.color.A ?? canvasGroup.IfAlive()?.alpha ?? 0f;

    public void SetOpacity(float opacity)
    {
        if (canvasGroup.IsAlive())
            canvasGroup.alpha = opacity;
        else if (graphic.IsAlive())
            graphic.color = graphic.color.WithAlpha(opacity);
    }
}
