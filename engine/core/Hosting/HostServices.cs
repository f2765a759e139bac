namespace Mirvo.Engine;

/// <summary>All that reaches the engine from outside, apart from input and the length of frames. A host supplies it.</summary>
public sealed record HostServices
{
    public required IPreferenceStorage Storage { get; init; }

    public required Func<DateTime> LocalNow { get; init; }

    public required Action<LogEntry> Log { get; init; }

    public IDevice Device { get; init; } = new HeadlessDevice();

    public int Seed { get; init; }

    /// <summary>The name of the scene to start in; null for the first of the list.</summary>
    public string? FirstScene { get; init; }
}
