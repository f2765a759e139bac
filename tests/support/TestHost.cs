using System.Reflection;

namespace Mirvo.Testing;

/// <summary>
/// A headless run that fails its test when anything throws inside the engine, or logs an error that the test did not expect.
/// </summary>
public sealed class TestHost(AppDefinition app) : HeadlessHost(app)
{
    private readonly HashSet<int> expected = [];
    private int checkedEntries;

    /// <summary>Starts an empty scene with the hooks of the given assemblies.</summary>
    public static TestHost Boot(params Assembly[] assemblies) =>
        Boot(new AppDefinition { Name = "Test", Assemblies = assemblies });

    public static TestHost Boot(AppDefinition app, string? scene = null)
    {
        var host = new TestHost(app);
        host.Start(scene);
        return host;
    }

    /// <summary>The bytes that this thread allocates during some frames.</summary>
    public long AllocatedDuring(int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public bool HasLogged(string text) => Logged.Exists(entry => entry.Message.Contains(text));

    /// <summary>
    /// Checks that the text was logged, at any level, and lets those entries pass. For an exception, call it
    /// after <c>Runtime.RunFrame</c>.
    /// </summary>
    public void ExpectLogged(string text)
    {
        if (!HasLogged(text))
            throw new InvalidOperationException($"\"{text}\" was not logged. The log holds:\n{string.Join('\n', Logged)}");
        expected.UnionWith(Enumerable.Range(0, Logged.Count).Where(i => Logged[i].Message.Contains(text)));
    }

    public override void Dispose()
    {
        base.Dispose();
        var errors = Logged.Where((entry, i) => IsError(entry) && !expected.Contains(i)).ToList();
        if (errors.Count > 0)
            throw new InvalidOperationException(
                $"{errors.Count} unexpected errors:\n{string.Join('\n', errors.Distinct().Take(5))}");
    }

    /// <summary>Stops at the frame of an exception, so that the test fails on the cause and not on what followed.</summary>
    protected override void OnStepped()
    {
        for (; checkedEntries < Logged.Count; checkedEntries++)
        {
            if (Logged[checkedEntries] is { Exception: { } exception } entry && !expected.Contains(checkedEntries))
                throw new InvalidOperationException($"A callback of {entry.Context} threw in frame {Clock.Frame}.", exception);
        }
    }

    /// <summary>The kit writes all its messages to the plain log and marks errors by their colour.</summary>
    private static bool IsError(LogEntry entry) => entry.Level == LogLevel.Error || entry.Message.Contains("<color=red>");
}
