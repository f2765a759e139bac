using System.Reflection;

namespace Mirvo.Engine;

/// <summary>Runs the start-up hooks and static resets that assemblies list in their <see cref="HookTable"/>.</summary>
internal static class Hooks
{
    private static readonly Dictionary<Assembly, HookTable?> Known = [];

    public static void RunStage(IEnumerable<Assembly> assemblies, StartupStage stage)
    {
        foreach (var assembly in assemblies)
        {
            foreach (var (hookStage, run) in TableOf(assembly)?.StartupHooks ?? [])
            {
                if (hookStage == stage)
                    Log.Guard(run.Method, run, static (_, hook) => hook());
            }
        }
    }

    public static void ResetStatics(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
        {
            foreach (var reset in TableOf(assembly)?.StaticResets ?? [])
                reset();
        }
    }

    /// <summary>The table of an assembly, or none when it has no hooks.</summary>
    private static HookTable? TableOf(Assembly assembly)
    {
        if (Known.TryGetValue(assembly, out var table))
            return table;
        return Known[assembly] = assembly.GetCustomAttribute<HookTableAttribute>()?.Create();
    }
}
