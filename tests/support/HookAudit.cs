using System.Reflection;

namespace Mirvo.Testing;

/// <summary>Holds an assembly's <see cref="HookTable"/> to the methods that it marks as start-up hooks and static resets.</summary>
public static class HookAudit
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Each marked method that the table leaves out or calls at another stage, and each entry that nothing marks.</summary>
    public static string[] Disagreements(Assembly assembly)
    {
        var table = assembly.GetCustomAttribute<HookTableAttribute>()?.Create();
        string[] marked =
        [
            .. Marked<StartupHookAttribute>(assembly).Select(method =>
                Describe(method, method.GetCustomAttribute<StartupHookAttribute>()!.Stage.ToString())),
            .. Marked<StaticResetAttribute>(assembly).Select(method => Describe(method, "reset")),
        ];
        string[] listed =
        [
            .. (table?.StartupHooks ?? []).Select(hook => Describe(hook.Run.Method, hook.Stage.ToString())),
            .. (table?.StaticResets ?? []).Select(reset => Describe(reset.Method, "reset")),
        ];
        return
        [
            .. marked.Except(listed).Select(entry => $"not in the table: {entry}"),
            .. listed.Except(marked).Select(entry => $"not marked: {entry}"),
            .. listed.GroupBy(entry => entry).Where(group => group.Count() > 1).Select(group => $"twice: {group.Key}"),
        ];
    }

    private static IEnumerable<MethodInfo> Marked<T>(Assembly assembly) where T : Attribute => assembly.GetTypes()
        .SelectMany(type => type.GetMethods(Statics))
        .Where(method => method.IsDefined(typeof(T), inherit: false));

    private static string Describe(MethodInfo method, string when) => $"{method.DeclaringType}.{method.Name} ({when})";
}
