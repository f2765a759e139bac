namespace MirvoKit;

/// <summary>Sits on a canvas and keeps some of its rectangles stretched over the safe area.</summary>
public sealed class SafeAreasGroup : Component
{
    public UIRect[] safeAreaTransforms = [];

    /// <summary>Not raised by the first fitting, at creation.</summary>
    public readonly EngineEvent OnUpdated = new();

    private Canvas Canvas => field ??= Require<Canvas>();

    /// <param name="trivial">Keeps <see cref="OnUpdated"/> quiet.</param>
    public void UpdateArea(bool trivial)
    {
        foreach (var rect in safeAreaTransforms)
        {
            rect.AnchorMin = MirvoSafeAreas.SafeArea.Min / Canvas.PixelRect.Size;
            rect.AnchorMax = MirvoSafeAreas.SafeArea.Max / Canvas.PixelRect.Size;
        }
        if (!trivial)
            OnUpdated.Invoke();
    }

    public void OnPropertiesUpdated() => UpdateArea(trivial: false);

    protected override void OnCreated()
    {
        UpdateArea(trivial: true);
        MirvoSafeAreas.OnAreaUpdated.AddListener(OnPropertiesUpdated);
    }

    protected override void OnDestroyed() => MirvoSafeAreas.OnAreaUpdated.RemoveListener(OnPropertiesUpdated);
}
