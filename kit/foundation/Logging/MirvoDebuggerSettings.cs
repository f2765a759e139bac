/*
 * Copies the stored log level and colour choice into MirvoDebugger's static state at the
 * CodeLoaded startup stage.
 */
namespace MirvoKit;

public sealed class MirvoDebuggerSettings : SettingsModule
{
    public MirvoDebugger.LogLevel LogLevel = MirvoDebugger.LogLevel.Verbose;
    public bool DisableColorCoding;

    public override int Order => 100;
    public override string Name => "Debugger";
    public override string Description => "Control the level of logs inside Mirvo Kit (or any logs done through MirvoDebugger).";

    [StartupHook(StartupStage.CodeLoaded)]
    internal static void Initialize()
    {
        // When no settings are found, MirvoDebugger keeps its own defaults: Verbose, with colours
        // on.
        if (MirvoSettings.GetSettings<MirvoDebuggerSettings>() is not { } settings)
            return;
        MirvoDebugger.SetLogLevel(settings.LogLevel);
        MirvoDebugger.SetColorsState(!settings.DisableColorCoding);
    }
}
