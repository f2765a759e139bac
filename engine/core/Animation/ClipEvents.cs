/*
 * Finds event methods by reflection once per component type and name, then calls them through the
 * cached invoker.
 */
using System.Reflection;

namespace Mirvo.Engine;

/// <summary>Delivers a clip's event to the methods that bear its name.</summary>
internal static class ClipEvents
{
    private static readonly Dictionary<(Type, string), MethodInvoker?> Known = [];

    public static void Send(SceneObject receiver, string name) => receiver.Send(
        name, static (Component component, string method) => Find(component.GetType(), method)?.Invoke(component),
        alsoDisabled: true);

    private static MethodInvoker? Find(Type type, string name)
    {
        if (Known.TryGetValue((type, name), out var invoker))
            return invoker;
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes);
        // A miss is stored as null, so components without the method are not searched again at
        // each event.
        return Known[(type, name)] = method is null ? null : MethodInvoker.Create(method);
    }
}
