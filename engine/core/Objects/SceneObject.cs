namespace Mirvo.Engine;

/// <summary>A node of a scene: a <see cref="Engine.Transform"/> and the components that give it behaviour.</summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> components = [];
    private Scene? rootOf;

    /// <summary>
    /// Makes an active object under <paramref name="parent"/>, or at the root of the scene being built or played.
    /// </summary>
    /// <param name="transform">A fresh transform of a special kind, such as a UI rectangle.</param>
    public SceneObject(string name, Transform? parent = null, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Attach(Transform);
        parent = parent.IfAlive();
        Transform.Link(parent);
        if (parent is null)
            BecomeRootOf(Scenes.Destination);
        RefreshActivity();
    }

    public override string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; see <see cref="LayerMask"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Transform.MarkCollidersChanged();
        }
    }

    public Transform Transform { get; }

    public Scene Scene => Transform.Root.SceneObject.rootOf ?? Scenes.Nowhere;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all its ancestors are switched on, in a running scene. Never true in a template.</summary>
    public bool IsActive { get; private set; }

    /// <summary>In the order of adding, the transform first.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>From the moment that its destruction is certain. Such an object stays where it is in the hierarchy.</summary>
    internal bool IsDoomed { get; private set; }

    /// <summary>
    /// Adds a component whose authored fields are set. On an active object it is created and enabled inside the call.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        if (IsDestroyed)
            component.Destroy();
        else if (IsActive)
            LifeCycle.Wake(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes an empty child at a local position.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, Transform) { Transform = { LocalPosition = localPosition } };

    /// <summary>Creates, enables or disables the components of the whole branch inside the call.</summary>
    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return;
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object's whole tree out of its scene, so that it survives scene changes.</summary>
    public void KeepAcrossScenes()
    {
        var root = Transform.Root.SceneObject;
        if (root.IsDoomed)
            return;
        root.BecomeRootOf(Scenes.Kept);
        root.RefreshActivity();
    }

    public override void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        RefreshActivity();
        EndLife();
        Transform.Link(null);
        BecomeRootOf(null);
    }

    internal void Attach(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Calls each component of a kind, whatever the calls add, remove or throw.</summary>
    internal void Send<T, TData>(TData data, Action<T, TData> call, bool alsoDisabled = false) where T : class
    {
        using var loan = ScratchList<Component>.Borrow(out var receivers);
        receivers.AddRange(components);
        foreach (var component in receivers)
        {
            if (component is T receiver && (alsoDisabled ? !component.IsDestroyed : component.IsActiveAndEnabled))
                Log.Guard(receiver, data, call);
        }
    }

    /// <summary>Sends a callback to the enabled components if any of them takes it, and tells whether one did.</summary>
    internal bool Send(Callback callback, Func<ComponentTraits, bool> takesIt)
    {
        foreach (var component in components)
        {
            if (!component.IsActiveAndEnabled || !takesIt(component.Traits))
                continue;
            Send(callback, static (Component receiver, Callback which) => receiver.Send(which));
            return true;
        }
        return false;
    }

    internal void BecomeRootOf(Scene? scene)
    {
        rootOf?.Roots.Remove(this);
        rootOf = scene;
        scene?.Roots.Add(this);
    }

    internal void RefreshActivity()
    {
        using var loan = ScratchList<Component>.Borrow(out var changed);
        UpdateActivity(changed);
        LifeCycle.Settle(changed);
    }

    /// <summary>Sets the flags of the whole branch before any callback runs, so that callbacks see a consistent tree.</summary>
    internal void UpdateActivity(List<Component> changed)
    {
        bool active = IsActiveSelf && !IsDoomed
            && (Transform.Parent?.SceneObject.IsActive ?? rootOf is { IsRunning: true });
        if (active == IsActive)
            return;
        IsActive = active;
        changed.AddRange(components);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).SceneObject.UpdateActivity(changed);
    }

    /// <summary>Goes round again after any callback, which may have added objects or components to the branch.</summary>
    private void EndLife()
    {
        using var loan = ScratchList<Component>.Borrow(out var doomed);
        do
        {
            doomed.Clear();
            CollectInChildren(doomed, includeInactive: true);
            foreach (var component in doomed)
                component.SceneObject.IsDoomed = true;
        }
        while (AnnounceDestruction(doomed));

        foreach (var component in doomed)
        {
            component.MarkDestroyed();
            component.SceneObject.IsDestroyed = true;
        }
    }

    private static bool AnnounceDestruction(List<Component> doomed)
    {
        bool any = false;
        foreach (var component in doomed)
            any |= component.AnnounceDestruction();
        return any;
    }
}
