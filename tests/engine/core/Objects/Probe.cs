/*
 * Turns the callbacks of a component into text that tests can compare. Each callback of a Probe
 * goes through its private Write, which puts the object's name in front and passes the line to the
 * shared Journal; Take joins the lines and empties it. Frame, late and physics lines are written
 * only with writesFrames on, and the two actions let a test run code inside a callback.
 */
namespace Mirvo.Engine.Tests;

/// <summary>An asset, so that copies of a probe write to the same one.</summary>
public sealed class Journal : DataAsset
{
    private readonly List<string> lines = [];

    public void Write(string line) => lines.Add(line);

    /// <summary>What was written since the last call.</summary>
    public string Take()
    {
        // Joined before the list is cleared; with nothing written the result is an empty string.
        string text = string.Join(", ", lines);
        lines.Clear();
        return text;
    }
}

/// <summary>Writes down its life cycle, and its frames when asked to.</summary>
public class Probe : Component
{
    public Journal journal = null!;
    public bool writesFrames;
    public Action? whenCreated;
    public Action? eachFrame;

    /// <summary>
    /// The journal is set in the initializer because Add can call OnCreated before it returns, and
    /// that already writes.
    /// </summary>
    public static Probe Make(string name, Journal journal, Transform? parent = null) =>
        new SceneObject(name, parent).Add(new Probe { journal = journal });

    public void SkipFrames(bool skips) => SkipsFrames = skips;

    protected override void OnCreated()
    {
        Write("created");
        // Called after the line is written, so whatever the action causes is recorded behind
        // "created".
        whenCreated?.Invoke();
    }

    protected override void OnEnabled() => Write("enabled");

    protected override void OnFirstFrame() => Write("first");

    /// <summary>
    /// Inside a physics step the frame time is the length of that step: 0.02, even in a frame of
    /// 0.05.
    /// </summary>
    protected override void OnPhysicsStep() => Write($"step {Clock.FrameTime}", writesFrames);

    protected override void OnFrame()
    {
        Write("frame", writesFrames);
        // Runs whether or not writesFrames is set.
        eachFrame?.Invoke();
    }

    protected override void OnLateFrame() => Write("late", writesFrames);

    protected override void OnDisabled() => Write("disabled");

    protected override void OnDestroyed() => Write("destroyed");

    protected override void OnAppFocus(bool focused) => Write(focused ? "focused" : "unfocused");

    protected override void OnAppPaused(bool paused) => Write(paused ? "paused" : "resumed");

    protected override void OnAppQuit() => Write("quit");

    private void Write(string what, bool when = true)
    {
        if (when)
            journal.Write($"{Name} {what}");
    }
}
