namespace Mirvo.Engine;

/// <summary>
/// Runs a program without a window, on a manual clock and with scripted input. Its storage and calendar outlast restarts.
/// </summary>
public class HeadlessHost(AppDefinition app) : IDisposable
{
    private Runtime? runtime;

    public AppDefinition App { get; set; } = app;

    public IPreferenceStorage Storage { get; init; } = new MemoryStorage();

    public HeadlessDevice Device { get; } = new();

    public int Seed { get; set; } = 1;

    public float FrameLength { get; set; } = 1f / 60f;

    /// <summary>The local date and time. Frames advance it, and it can be set to anything at any time.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 10, 12, 0, 0);

    public List<LogEntry> Logged { get; } = [];

    public Runtime Runtime => runtime ?? throw new InvalidOperationException("The host has not been started.");

    /// <summary>Starts the program in the named scene, or in its first. No frame has run yet.</summary>
    public void Start(string? scene = null) => runtime = new Runtime(App, new HostServices
    {
        Storage = Storage,
        Device = Device,
        Seed = Seed,
        LocalNow = () => Now,
        Log = Logged.Add,
        FirstScene = scene,
    });

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Now += TimeSpan.FromSeconds(FrameLength);
            Runtime.RunFrame(FrameLength);
            OnStepped();
        }
    }

    /// <summary>Runs frames for a span of real time.</summary>
    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / FrameLength));

    /// <summary>Runs frames until the condition holds, and throws when it does not within the time.</summary>
    public void RunUntil(Func<bool> condition, float withinSeconds = 10f)
    {
        for (float spent = 0f; !condition(); spent += FrameLength)
        {
            if (spent > withinSeconds)
                throw new TimeoutException($"The condition did not hold within {withinSeconds} s.");
            Step();
        }
    }

    /// <summary>Quits properly, lets time pass and starts again on the same storage.</summary>
    public void Restart(TimeSpan away = default, string? scene = null)
    {
        runtime?.Quit();
        Crash();
        Now += away;
        Start(scene);
    }

    /// <summary>Ends the run without telling anyone: only what was already stored remains.</summary>
    public void Crash()
    {
        runtime?.Dispose();
        runtime = null;
    }

    public void Press(Vector2 position) => StepAfter(position, static at => Input.QueuePointerButton(true, at));

    public void MovePointer(Vector2 position) => StepAfter(position, Input.QueuePointerMove);

    public void Release() => StepAfter(Input.PointerPosition, static at => Input.QueuePointerButton(false, at));

    public void Click(Vector2 position)
    {
        Press(position);
        Release();
    }

    /// <summary>Presses, moves in a straight line over some frames, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void Tap(Key key)
    {
        StepAfter(key, static which => Input.QueueKey(which, true));
        StepAfter(key, static which => Input.QueueKey(which, false));
    }

    public virtual void Dispose()
    {
        runtime?.Quit();
        Crash();
        GC.SuppressFinalize(this);
    }

    protected virtual void OnStepped() { }

    private void StepAfter<T>(T argument, Action<T> queue)
    {
        queue(argument);
        Step();
    }
}
