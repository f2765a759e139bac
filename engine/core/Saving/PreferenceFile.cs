using System.Buffers;
using System.IO;
using System.Threading;

namespace Mirvo.Engine;

/// <summary>Keeps the preferences in a folder. Snapshots are written by a thread of its own, the newest first and only.</summary>
public sealed class PreferenceFile : IPreferenceStorage, IDisposable
{
    public const string FileName = "preferences.json";

    /// <summary>Hundreds of times what a game stores, and little enough to hold twice in memory.</summary>
    public const int MostBytes = 16 << 20;

    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    private readonly SaveGenerations generations;
    private readonly DataFolder? claim;
    private readonly Thread writer;
    private readonly ArrayBufferWriter<byte> text = new();
    private readonly List<KeyValuePair<string, PreferenceValue>> beingWritten = [];
    private bool wasFailureLogged;

    // Shared between the two threads.
    private readonly object gate = new();
    private readonly List<KeyValuePair<string, PreferenceValue>> snapshot = [];
    private long requested;
    private long attempted;
    private Unsaved? failure;
    private bool isClosing;
    private volatile string? briefFailure;

    /// <param name="mostBytes">The largest save that is read or written.</param>
    public PreferenceFile(string folder, IFileSystem? files = null, int mostBytes = MostBytes)
        : this(new SaveGenerations(folder, files ?? new DiskFileSystem(), mostBytes), claim: null)
    {
    }

    /// <summary>Writes only while this copy of the program holds the folder.</summary>
    public PreferenceFile(DataFolder folder)
        : this(new SaveGenerations(folder.Path, new DiskFileSystem(), MostBytes), folder)
    {
    }

    private PreferenceFile(SaveGenerations generations, DataFolder? claim)
    {
        (this.generations, this.claim) = (generations, claim);
        writer = new Thread(WriteSnapshots) { IsBackground = true, Name = "Preferences" };
        writer.Start();
    }

    /// <summary>A folder that this copy does not hold is told here, at the start, rather than by the first save.</summary>
    public Dictionary<string, PreferenceValue> Load()
    {
        var values = generations.Load();
        if (claim?.Problem() is { } reason)
        {
            lock (gate)
            {
                Fail(failure ?? reason);
                LogFailureOnce();
            }
        }
        return values;
    }

    public void Save(Dictionary<string, PreferenceValue> values)
    {
        lock (gate)
        {
            snapshot.Clear();
            snapshot.AddRange(values);
            Request();
            LogFailureOnce();
        }
    }

    public void WaitUntilSaved()
    {
        lock (gate)
        {
            if (failure is not null)
                Request();
            while (attempted < requested && !isClosing)
                Monitor.Wait(gate);
            LogFailureOnce();
        }
    }

    public string? WhyNotSaving => briefFailure;

    public string? Notice => generations.Notice;

    public void KeepAside(string fault) => generations.WrongKind(fault);

    public void Dispose()
    {
        lock (gate)
        {
            isClosing = true;
            Monitor.PulseAll(gate);
        }
        writer.Join();
    }

    private void Request()
    {
        requested++;
        Monitor.PulseAll(gate);
    }

    /// <summary>The log belongs to the main thread, so a failure is told by the next call from there.</summary>
    private void LogFailureOnce()
    {
        if (failure is not null && !wasFailureLogged)
            Log.Warning($"The game cannot be saved to {generations.Current} and goes on unsaved: {failure.Value.Reason}");
        wasFailureLogged = failure is not null;
    }

    private void WriteSnapshots()
    {
        while (TakeSnapshot() is { } request)
        {
            var problem = TryWrite();
            lock (gate)
            {
                attempted = request;
                Fail(problem);
                Monitor.PulseAll(gate);
            }
        }
    }

    private void Fail(Unsaved? problem)
    {
        failure = problem;
        briefFailure = problem?.Brief;
    }

    /// <summary>
    /// Waits for a new snapshot, or for the time to try a failed one again. Null when closing with nothing left to do.
    /// </summary>
    private long? TakeSnapshot()
    {
        lock (gate)
        {
            while (attempted == requested)
            {
                if (isClosing)
                    return null;
                if (!Monitor.Wait(gate, failure is null ? Timeout.InfiniteTimeSpan : RetryDelay))
                    break;
            }
            beingWritten.Clear();
            beingWritten.AddRange(snapshot);
            return requested;
        }
    }

    /// <summary>A save that fails, whatever the reason, is told and tried again, and never ends the process.</summary>
    private Unsaved? TryWrite()
    {
        try
        {
            if (claim?.Problem() is { } lost)
                return lost;
            beingWritten.Sort(static (a, b) => string.CompareOrdinal(a.Key, b.Key));
            text.ResetWrittenCount();
            PreferenceFormat.Write(beingWritten, text);
            generations.Write(text.WrittenSpan);
            return null;
        }
        catch (DirectoryNotFoundException error) when (claim?.Problem() is null && generations.IsLinked)
        {
            return new Unsaved(error.Message, Unsaved.LinkedFolderGone);
        }
        catch (Exception error)
        {
            return Unsaved.From(error);
        }
    }
}
