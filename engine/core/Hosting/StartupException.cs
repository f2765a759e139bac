namespace Mirvo.Engine;

/// <summary>The program cannot start, for a reason that the message tells the player in one line.</summary>
public sealed class StartupException(string message) : Exception(message);
