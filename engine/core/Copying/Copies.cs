namespace Mirvo.Engine;

/// <summary>Copies of templates, live objects and plain data. See <see cref="AuthoredFields"/> for what a copy takes.</summary>
public static class Copies
{
    /// <summary>
    /// Copies the branch with its local placement and name. An active copy is created and enabled inside the call.
    /// </summary>
    public static SceneObject Instantiate(this SceneObject original, Transform? parent = null) => Adopt(original, parent, null);

    /// <summary>Copies the branch to a place in the world, where it stands before any of its callbacks run.</summary>
    public static SceneObject Instantiate(
        this SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Adopt(original, parent, (position, rotation));

    /// <summary>Copies the component's whole scene object and gives the component's counterpart.</summary>
    public static T Instantiate<T>(this T original, Transform? parent = null) where T : Component =>
        Adopt(original, parent, null);

    public static T Instantiate<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component =>
        Adopt(original, parent, (position, rotation));

    /// <summary>A separate, enabled asset of the same name.</summary>
    public static T Copy<T>(this T original) where T : Asset => Asset.Build(() => Copier.CopyObject(original), original.Name);

    /// <summary>A deep copy of an embedded plain object.</summary>
    public static T OfPlain<T>(T original) where T : class => Copier.CopyObject(original);

    private static SceneObject Adopt(SceneObject original, Transform? parent, (Vector3, Quaternion)? place) =>
        Adopt(original.Transform, parent, place).SceneObject;

    private static T Adopt<T>(T original, Transform? parent, (Vector3 Position, Quaternion Rotation)? place) where T : Component
    {
        var copy = Copier.CopyBranch(original.SceneObject);
        int index = 0;
        while (original.SceneObject.Components[index] != original)
            index++;
        var counterpart = (T)copy.Components[index];

        parent = parent.IfAlive();
        copy.BecomeRootOf(parent is null ? Scenes.Destination : null);
        copy.Transform.Link(parent);
        if (place is var (position, rotation))
            copy.Transform.Place(position, rotation);
        copy.RefreshActivity();
        return counterpart;
    }
}
