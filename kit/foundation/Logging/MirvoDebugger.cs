using System.Text;

namespace MirvoKit;

/// <summary>The kit's only log path. Every line goes to the engine's plain log; colour alone marks warnings and errors.</summary>
public static class MirvoDebugger
{
    private const string EndColor = "</color>";

    private static StringBuilder sb = new();
    private static LogLevel logLevel = LogLevel.Verbose;
    private static bool disableColors;

    public enum LogType
    {
        Verbose,
        Info,
        Warning,
        Error,
    }

    /// <summary>Messages of a lower type are dropped.</summary>
    public enum LogLevel
    {
        None = 100,
        Verbose = 0,
        Info = 1,
        Warning = 2,
        Error = 3,
    }

    /// <param name="logger">The display name of the calling service.</param>
    /// <param name="context">The scene object, component or asset that the line is about.</param>
    public static void Log(string? logger, string? msg, LogType logType = LogType.Info, object? context = null)
    {
        if ((int)logType < (int)logLevel)
            return;
        string messageColor = logType switch
        {
            LogType.Error => "<color=red>",
            LogType.Warning => "<color=yellow>",
            _ => "",
        };

        sb.Clear();
        sb.Tag("<color=#ff313f>").Append("<b>Mirvo Kit</b>").Tag(EndColor).Append(" - ");
        sb.Tag("<color=white>").Append("<b>").Append(logger).Append("</b>").Tag(EndColor).Append(" - ");
        sb.Tag(messageColor).Append(msg).Tag(messageColor.Length > 0 ? EndColor : "");
        Mirvo.Engine.Log.Info(sb.ToString(), context);
    }

    public static void SetLogLevel(LogLevel level) => logLevel = level;

    public static void SetColorsState(bool enabled) => disableColors = !enabled;

    private static StringBuilder Tag(this StringBuilder line, string colorTag) => disableColors ? line : line.Append(colorTag);

    [StartupHook(StartupStage.CodeLoaded)]
    internal static void Initialize() => sb = new StringBuilder();

    [StaticReset]
    internal static void Reset()
    {
        logLevel = LogLevel.Verbose;
        disableColors = false;
        sb = new StringBuilder();
    }
}
