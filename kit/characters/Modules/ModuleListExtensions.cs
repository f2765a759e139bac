namespace MirvoKit;

internal static class ModuleListExtensions
{
    /// <summary>The first entry whose class is exactly <typeparamref name="T"/>; a subclass does not match.</summary>
    public static T? FirstOfExactClass<T>(this Asset?[] modules) where T : Asset
    {
        foreach (var module in modules)
        {
            if (module.IsAlive() && module.GetType() == typeof(T))
                return (T)module;
        }
        return null;
    }
}
