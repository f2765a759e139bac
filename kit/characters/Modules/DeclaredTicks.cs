namespace MirvoKit;

/// <summary>The ticks that a module class declares itself. One that it merely inherits does not count.</summary>
internal readonly record struct DeclaredTicks(bool Tick, bool LateTick, bool FixedTick)
{
    private static readonly Dictionary<Type, DeclaredTicks> Known = [];

    public static DeclaredTicks Of(Type type)
    {
        if (!Known.TryGetValue(type, out var ticks))
            Known[type] = ticks = new(Declares(nameof(Tick)), Declares(nameof(LateTick)), Declares(nameof(FixedTick)));
        return ticks;

        bool Declares(string name) => type.GetMethod(name, Type.EmptyTypes)?.DeclaringType == type;
    }
}
