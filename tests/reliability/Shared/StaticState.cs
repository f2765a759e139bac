using System.Reflection;

namespace Saucer.Reliability;

/// <summary>
/// The static fields of the engine and of every layer above it, and all that they keep alive: the whole of a running game.
/// </summary>
internal static class StaticState
{
    private const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> KnownFields = [];

    public static Assembly[] Assemblies { get; } = [typeof(Runtime).Assembly, .. SaucerGame.Definition.Assemblies];

    /// <summary>Without the compiler's own caches of lambdas and constants.</summary>
    public static FieldInfo[] Fields { get; } =
    [
        .. Assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(Own | BindingFlags.Static))
            .Where(member => !member.IsLiteral),
    ];

    /// <summary>Each object once, and every float and structure, with the last field of ours on the way to it.</summary>
    public static IEnumerable<(object Value, FieldInfo Holder)> Walk()
    {
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<(object? Value, FieldInfo Holder)> pending =
            new(Fields.Where(field => !field.DeclaringType!.IsGenericType).Select(field => (field.GetValue(null), field)));
        while (pending.TryPop(out var next))
        {
            if (next.Value is null or MemberInfo or Assembly or HeadlessHost or List<LogEntry>)
                continue;
            if (next.Value is not ValueType && !seen.Add(next.Value))
                continue;
            yield return (next.Value, next.Holder);

            // Long arrays of plain numbers are meshes, sounds and grids.
            if (next.Value is Array array && (array.Length <= 64 || MayHoldObjects(array.GetType().GetElementType()!)))
            {
                foreach (object? element in array)
                    pending.Push((element, next.Holder));
            }
            foreach (var field in FieldsOf(next.Value.GetType()))
                pending.Push((field.GetValue(next.Value), Assemblies.Contains(field.Module.Assembly) ? field : next.Holder));
        }
    }

    public static string Describe(FieldInfo field) =>
        $"{field.DeclaringType!.Name}.{field.Name.Replace("k__BackingField", "").Trim('<', '>')}";

    private static bool MayHoldObjects(Type type) =>
        !type.IsValueType || FieldsOf(type).Any(field => MayHoldObjects(field.FieldType));

    private static FieldInfo[] FieldsOf(Type? type)
    {
        if (type is null || type.IsPrimitive)
            return [];
        if (KnownFields.TryGetValue(type, out var fields))
            return fields;
        return KnownFields[type] =
        [
            .. type.GetFields(Own | BindingFlags.Instance)
                .Where(field => field.FieldType == typeof(float)
                    || field.FieldType is { IsPrimitive: false, IsEnum: false, IsPointer: false }),
            .. FieldsOf(type.BaseType),
        ];
    }
}
