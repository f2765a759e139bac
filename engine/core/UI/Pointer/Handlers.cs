namespace Mirvo.Engine;

/// <summary>Finds the object that handles a UI event.</summary>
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
}
