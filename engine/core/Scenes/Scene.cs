namespace Mirvo.Engine;

/// <summary>
/// An entry of the scene list. Objects made without a parent while <paramref name="Build"/> runs are the
/// scene's roots; none wakes until it returns.
/// </summary>
public sealed record SceneDefinition(string Name, Action Build);

/// <summary>A loaded set of scene objects.</summary>
public sealed class Scene
{
    internal Scene(string name, int index, bool isRunning) => (Name, Index, IsRunning) = (name, index, isRunning);

    public string Name { get; }

    /// <summary>The place in the scene list, or −1.</summary>
    public int Index { get; }

    public Roster<SceneObject> Roots { get; } = new();

    /// <summary>Only the objects of a running scene can be active.</summary>
    internal bool IsRunning { get; private set; }

    /// <summary>Wakes or disables all of the scene's objects together.</summary>
    internal void SetRunning(bool running)
    {
        IsRunning = running;
        List<Component> changed = [];
        foreach (var root in Roots)
            root.UpdateActivity(changed);
        LifeCycle.Settle(changed);
    }

    internal void DestroyObjects()
    {
        SetRunning(false);
        while (Roots.Count > 0)
        {
            foreach (var root in Roots)
                root.Destroy();
        }
    }
}
