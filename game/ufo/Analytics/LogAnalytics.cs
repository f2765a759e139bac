/*
 * Turns each event into one line of text and passes it to Write, which puts the same prefix before
 * them all.
 */
namespace Saucer.Game;

/// <summary>Writes the events to the log. Nothing is sent anywhere.</summary>
public sealed class LogAnalytics : IAnalytics
{
    public void LevelStarted(int level) => Write($"level started {level}");

    public void LevelCompleted() => Write("level completed");

    public void LevelFailed(string reason) => Write($"level failed: {reason}");

    public void ItemUpgraded(UpgradeKind kind, string itemId, int level, ItemFlowReason reason) =>
        Write($"{kind} {itemId} to level {level} ({reason})");

    /// <summary>
    /// The name comes first, then each parameter as key=value, separated by spaces. With no
    /// parameters the line is just the name.
    /// </summary>
    public void Custom(string name, Dictionary<string, object> parameters) =>
        Write(string.Join(' ', [name, .. parameters.Select(pair => $"{pair.Key}={pair.Value}")]));

    private static void Write(string line) => Log.Info($"Analytics: {line}");
}
