using System.Buffers;
using System.Threading;

namespace Mirvo.Engine;

/// <summary>Keeps the preferences in a folder. Snapshots are written by a thread of its own, the newest first and only.</summary>
public sealed class PreferenceFile : IPreferenceStorage, IDisposable
{
    public const string FileName = "preferences.json";

    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    private readonly SaveGenerations generations;
    private readonly Thread writer;
    private readonly ArrayBufferWriter<byte> text = new();
    private readonly List<KeyValuePair<string, PreferenceValue>> beingWritten = [];
    private bool wasFailureLogged;

    // Shared between the two threads.
    private readonly object gate = new();
    private readonly List<KeyValuePair<string, PreferenceValue>> snapshot = [];
    private long requested;
    private long attempted;
    private string? failure;
    private bool isClosing;

    public PreferenceFile(string folder, IFileSystem? files = null)
    {
        generations = new SaveGenerations(folder, files ?? new DiskFileSystem());
        writer = new Thread(WriteSnapshots) { IsBackground = true, Name = "Preferences" };
        writer.Start();
    }

    public Dictionary<string, PreferenceValue> Load() => generations.Load();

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
            Log.Warning($"The game cannot be saved to {generations.Current} and goes on unsaved: {failure}");
        wasFailureLogged = failure is not null;
    }

    private void WriteSnapshots()
    {
        while (TakeSnapshot() is { } request)
        {
            string? problem = TryWrite();
            lock (gate)
            {
                (attempted, failure) = (request, problem);
                Monitor.PulseAll(gate);
            }
        }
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

    private string? TryWrite()
    {
        beingWritten.Sort(static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        text.ResetWrittenCount();
        PreferenceFormat.Write(beingWritten, text);
        try
        {
            generations.Write(text.WrittenSpan);
            return null;
        }
        catch (Exception error) when (SaveGenerations.IsDiskError(error))
        {
            return error.Message;
        }
    }
}
