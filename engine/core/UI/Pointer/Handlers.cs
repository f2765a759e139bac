namespace Mirvo.Engine;

/// <summary>Finds and calls the components that handle a UI event.</summary>
internal static class Handlers
{
    /// <summary>The nearest object, from <paramref name="start"/> upwards, with an enabled handler.</summary>
    public static SceneObject? Nearest<T>(Transform? start) where T : class => Nearest<T, T>(start);

    public static SceneObject? Nearest<T, TOther>(Transform? start) where T : class where TOther : class
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            var components = node.SceneObject.Components;
            for (int i = 1; i < components.Count; i++)
            {
                if (components[i] is { IsActiveAndEnabled: true } and (T or TOther))
                    return node.SceneObject;
            }
        }
        return null;
    }

    public static void Send<T, TData>(SceneObject? target, TData data, Action<T, TData> call) where T : class
    {
        if (target is null)
            return;
        using var loan = ScratchList<Component>.Borrow(out var components);
        components.AddRange(target.Components);
        foreach (var component in components)
        {
            try
            {
                if (component is T handler && component.IsActiveAndEnabled)
                    call(handler, data);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
