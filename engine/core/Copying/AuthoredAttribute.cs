namespace Mirvo.Engine;

/// <summary>Marks a non-public field as authored. For a property that content sets, write <c>[field: Authored]</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
