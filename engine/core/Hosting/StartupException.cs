namespace Mirvo.Engine;

/// <summary>The program cannot start, for a reason that the message tells the player in one line.</summary>
/// <param name="detail">What only the log needs, such as a library's own words.</param>
public sealed class StartupException(string message, string? detail = null) : Exception(message)
{
    public string? Detail { get; } = detail;
}
