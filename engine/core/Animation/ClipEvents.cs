using System.Reflection;

namespace Mirvo.Engine;

/// <summary>Delivers a clip's event to the methods that bear its name.</summary>
internal static class ClipEvents
{
    private static readonly Dictionary<(Type, string), MethodInvoker?> Known = [];

    public static void Send(SceneObject receiver, string name)
    {
        for (int i = 0; i < receiver.Components.Count; i++)
        {
            var component = receiver.Components[i];
            try
            {
                Find(component.GetType(), name)?.Invoke(component);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    private static MethodInvoker? Find(Type type, string name)
    {
        if (Known.TryGetValue((type, name), out var invoker))
            return invoker;
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes);
        return Known[(type, name)] = method is null ? null : MethodInvoker.Create(method);
    }
}
