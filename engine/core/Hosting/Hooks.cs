using System.Reflection;

namespace Mirvo.Engine;

/// <summary>Finds the start-up hooks and static resets of assemblies, in an order that is the same in every run.</summary>
internal static class Hooks
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Assembly, Type), MethodInfo[]> Known = [];

    public static void RunStage(IEnumerable<Assembly> assemblies, StartupStage stage)
    {
        foreach (var hook in Marked<StartupHookAttribute>(assemblies))
        {
            if (hook.GetCustomAttribute<StartupHookAttribute>()!.Stage == stage)
                Log.Guard(hook, Call);
        }
    }

    public static void ResetStatics(IEnumerable<Assembly> assemblies)
    {
        foreach (var reset in Marked<StaticResetAttribute>(assemblies))
            Call(reset);
    }

    private static void Call(MethodInfo method) => method.CreateDelegate<Action>()();

    private static IEnumerable<MethodInfo> Marked<T>(IEnumerable<Assembly> assemblies) where T : Attribute =>
        assemblies.SelectMany(Marked<T>);

    private static MethodInfo[] Marked<T>(Assembly assembly) where T : Attribute
    {
        if (Known.TryGetValue((assembly, typeof(T)), out var methods))
            return methods;
        return Known[(assembly, typeof(T))] =
        [
            .. assembly.GetTypes()
                .Where(type => !type.IsNestedPrivate)
                .SelectMany(type => type.GetMethods(Statics))
                .Where(method => method.IsDefined(typeof(T), inherit: false))
                .OrderBy(method => $"{method.DeclaringType}.{method.Name}", StringComparer.Ordinal),
        ];
    }
}
