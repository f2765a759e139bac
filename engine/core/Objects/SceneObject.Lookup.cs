using System.Diagnostics.CodeAnalysis;

namespace Mirvo.Engine;

// Lookups match a class, a base class or an interface, and give the first match in hierarchy order.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>For a component that the object cannot work without: its absence is a fault of the content.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Transform.Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>By the simple name of the component's class or of one of its base classes.</summary>
    public Component? Get(string typeName) => components.Find(component => HasName(component.GetType(), typeName));

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>Searches this object, then the branches below it that are switched on.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i).SceneObject;
            if (includeInactive || child.IsActiveSelf)
                found = child.GetInChildren<T>(includeInactive);
        }
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends every match of this object and its branches to <paramref name="found"/>.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i).SceneObject;
            if (includeInactive || child.IsActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    private static bool HasName(Type? type, string name) =>
        type is not null && (type.Name == name || HasName(type.BaseType, name));
}
