namespace KUtilities;

/// <summary>Carries the view, the delay, the duration and what to call on arrival.</summary>
public sealed class CamChangeViewEvent : EngineEvent<KCameraView, float, float, Action?>;

/// <summary>Carries the power and the duration.</summary>
public sealed class CamShakeEvent : EngineEvent<float, float>;

public sealed class CamFlashEvent : EngineEvent<GlobalCamMan.FlashData>;

/// <summary>
/// How gameplay reaches every <see cref="KCamera"/>. Until the first camera has initialised it, calls do nothing.
/// </summary>
public static class GlobalCamMan
{
    public static CamChangeViewEvent? OnChangeView { get; private set; }
    public static CamShakeEvent? OnShake { get; private set; }
    public static CamFlashEvent? OnFlash { get; private set; }

    public static void Initialize()
    {
        OnChangeView ??= new CamChangeViewEvent();
        OnShake ??= new CamShakeEvent();
        OnFlash ??= new CamFlashEvent();
    }

    public static void ChangeView(KCameraView view, float delay, float duration, Action? onReachedView = null) =>
        OnChangeView?.Invoke(view, delay, duration, onReachedView);

    public static void Shake(float power, float duration) => OnShake?.Invoke(power, duration);

    public static void Flash(FlashData data) => OnFlash?.Invoke(data);

    [StaticReset]
    internal static void Reset() => (OnChangeView, OnShake, OnFlash) = (null, null, null);

    /// <param name="Power">The opacity at the peak.</param>
    public record struct FlashData(Color Color, float Power, float ShowDuration, float VisibleDuration, float HideDuration);
}
