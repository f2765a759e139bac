namespace Mirvo.Engine;

public partial class Transform
{
    private List<Transform>? children;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public int ChildCount => children?.Count ?? 0;

    /// <summary>The live list. Per-frame code walks it with <see cref="Child"/>, which allocates nothing.</summary>
    public IReadOnlyList<Transform> Children => children ?? (IReadOnlyList<Transform>)[];

    /// <summary>The names from the root down, joined by '/'.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children, clamped when set; 0 for a root.</summary>
    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public Transform Child(int index) => Children[index];

    public void MakeFirstSibling() => SiblingIndex = 0;

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> itself or lies somewhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a '/'-separated path of names, active or not; this transform for an empty path.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            found = found?.children?.Find(child => child.Name == name);
        return found;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root of the scene it is in.</summary>
    /// <param name="keepWorld">Keep the placement in the world; otherwise the local values stay as they are.</param>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        parent = parent.IfAlive();
        if (parent == Parent || SceneObject.IsDoomed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"{Path} cannot become a child of its own descendant.", nameof(parent));

        var (position, turn, scale) = (Position, Rotation, WorldScale);
        SceneObject.BecomeRootOf(parent is null ? SceneObject.Scene : null);
        Link(parent);
        if (keepWorld)
        {
            Place(position, turn);
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One);
        }
        SceneObject.RefreshActivity();
    }

    internal void Link(Transform? parent)
    {
        var former = Parent;
        former?.children!.Remove(this);
        Parent = parent;
        if (parent is not null)
            (parent.children ??= []).Add(this);
        Invalidate();
        OnParentChanged();
        former?.OnChildrenChanged();
        parent?.OnChildrenChanged();
    }

    private protected virtual void OnParentChanged() { }

    private protected virtual void OnChildrenChanged() { }
}
