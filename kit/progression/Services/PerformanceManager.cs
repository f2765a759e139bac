/*
 * Applies the configured frame rate before the first scene, leaving the device's rate untouched
 * when settings are absent or disabled.
 */
namespace MirvoKit;

/// <summary>Sets the target frame rate, once.</summary>
public static class PerformanceManager
{
    [StartupHook(StartupStage.BeforeFirstScene)]
    internal static void Initialize()
    {
        if (MirvoSettings.GetSettings<PerformanceSettings>() is { Enabled: true } settings)
            Device.TargetFrameRate = settings.TargetFrameRate;
    }
}
