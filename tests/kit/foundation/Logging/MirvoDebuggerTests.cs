/*
 * Checks how the kit's logger formats messages and which ones it lets through. Both tests boot a
 * host with their own logger settings and then read the lines that reached the engine's log. Two
 * types are called LogLevel, the engine's and the logger's, so both are written with a qualifier.
 */
using static MirvoKit.MirvoDebugger;

namespace MirvoKit.Tests;

public sealed class MirvoDebuggerTests
{
    private const string Prefix = "<color=#ff313f><b>Mirvo Kit</b></color> - <color=white><b>Farm</b></color> - ";

    [Theory]
    [InlineData(LogType.Verbose, false, Prefix + "full")]
    [InlineData(LogType.Warning, false, Prefix + "<color=yellow>full</color>")]
    [InlineData(LogType.Error, false, Prefix + "<color=red>full</color>")]
    [InlineData(LogType.Error, true, "<b>Mirvo Kit</b> - <b>Farm</b> - full")]
    public void Every_type_goes_to_the_plain_log_marked_only_by_colour(LogType type, bool plain, string line)
    {
        using var host = new KitApp().Settings(() => new MirvoDebuggerSettings { DisableColorCoding = plain }).Boot();
        var barn = new SceneObject("Barn");

        MirvoDebugger.Log("Farm", "full", type, barn);

        // Even warnings and errors reach the engine as Info, and only the colour tells them apart.
        // Plain mode drops the colours but keeps the bold tags.
        Assert.Equal(new LogEntry(Mirvo.Engine.LogLevel.Info, line, barn), host.Logged[^1]);
        host.ExpectLogged("full");
    }

    [Theory]
    [InlineData(MirvoDebugger.LogLevel.Verbose, 4)]
    [InlineData(MirvoDebugger.LogLevel.Warning, 2)]
    [InlineData(MirvoDebugger.LogLevel.None, 0)]
    public void Messages_below_the_level_are_dropped(MirvoDebugger.LogLevel level, int written)
    {
        using var host =
            new KitApp().Settings(() => new MirvoDebuggerSettings { LogLevel = level, DisableColorCoding = true }).Boot();

        foreach (var type in Enum.GetValues<LogType>())
            MirvoDebugger.Log("Farm", "full", type);

        // Matching the end skips lines logged by others. It works because colours are off; a
        // coloured warning would end with a closing tag and be missed.
        Assert.Equal(written, host.Logged.Count(entry => entry.Message.EndsWith("full")));
    }
}
