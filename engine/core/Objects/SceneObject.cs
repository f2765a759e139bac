namespace Mirvo.Engine;

/// <summary>A node of a scene: a <see cref="Engine.Transform"/> and the components that give it behaviour.</summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> components = [];
    private Scene? rootOf;
    private bool isBeingDestroyed;

    /// <summary>
    /// Makes an active object under <paramref name="parent"/>, or at the root of the scene being built or played.
    /// </summary>
    /// <param name="transform">A fresh transform of a special kind, such as a UI rectangle.</param>
    public SceneObject(string name, Transform? parent = null, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Attach(Transform);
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

    /// <summary>
    /// Adds a component whose authored fields are set. On an active object it is created and enabled inside the call.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        if (IsActive)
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
        root.BecomeRootOf(Scenes.Kept);
        root.RefreshActivity();
    }

    public override void Destroy()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        RefreshActivity();
        EndLife();
        Transform.Link(null);
        BecomeRootOf(null);
    }

    /// <summary>Destroys the object after a delay in game time, whether or not it is active by then.</summary>
    public void DestroyAfter(float seconds) => Routines.Start(null, DestroyLater(seconds), null);

    internal void Attach(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Calls the enabled components that take the callback, and tells whether there were any.</summary>
    internal bool Send(Callback callback, Func<ComponentTraits, bool> takesIt)
    {
        bool any = false;
        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].IsActiveAndEnabled || !takesIt(components[i].Traits))
                continue;
            any = true;
            components[i].Send(callback);
        }
        return any;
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
        bool active = IsActiveSelf && !isBeingDestroyed
            && (Transform.Parent?.SceneObject.IsActive ?? rootOf is { IsRunning: true });
        if (active == IsActive)
            return;
        IsActive = active;
        changed.AddRange(components);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).SceneObject.UpdateActivity(changed);
    }

    private void EndLife()
    {
        using var loan = ScratchList<Component>.Borrow(out var doomed);
        CollectInChildren(doomed, includeInactive: true);
        foreach (var component in doomed)
            component.AnnounceDestruction();
        foreach (var component in doomed)
        {
            component.MarkDestroyed();
            component.SceneObject.IsDestroyed = component.SceneObject.isBeingDestroyed = true;
        }
    }

    private IEnumerator<Wait> DestroyLater(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Destroy();
    }
}
