namespace Mirvo.Engine;

/// <summary>
/// A tree of scene objects that stands in no scene and never wakes; it is there to be copied. A field that names a template
/// holds its <see cref="Root"/> or a component of it, so the same code copies templates and live objects.
/// </summary>
public sealed class Template : DataAsset
{
    public Template(string name, Action<SceneObject> build)
        : this(() => Built(new SceneObject(name), build))
    {
    }

    /// <param name="build">Makes the root and everything under it. The template takes the root's name.</param>
    public Template(Func<SceneObject> build)
    {
        using (Scenes.BuildInto(Scenes.Nowhere))
            Root = build();
        Name = Root.Name;
    }

    public SceneObject Root { get; }

    public static implicit operator SceneObject(Template template) => template.Root;

    public T Require<T>() where T : class => Root.Require<T>();

    public SceneObject Instantiate(Transform? parent = null) => Root.Instantiate(parent);

    private static SceneObject Built(SceneObject root, Action<SceneObject> build)
    {
        build(root);
        return root;
    }
}
