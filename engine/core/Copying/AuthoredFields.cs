using System.Reflection;

namespace Mirvo.Engine;

/// <summary>
/// The one rule that tells content from run-time state: an instance field is authored when it is public or marked
/// <see cref="AuthoredAttribute"/>. A copy takes exactly these; all else starts as the constructor left it.
/// </summary>
public static class AuthoredFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> Known = [];

    /// <summary>The authored fields, those of base classes first. A struct is a value, so all of its fields count.</summary>
    public static IReadOnlyList<FieldInfo> Of(Type type)
    {
        if (Known.TryGetValue(type, out var fields))
            return fields;
        var own = type.GetFields(Declared)
            .Where(field => type.IsValueType || field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)));
        return Known[type] = type.BaseType is { } parent ? [.. Of(parent), .. own] : [];
    }
}
