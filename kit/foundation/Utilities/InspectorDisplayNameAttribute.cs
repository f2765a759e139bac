namespace MirvoKit;

/// <summary>The label under which a tool lists a field. It has no effect on the running game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InspectorDisplayNameAttribute(string displayName) : Attribute
{
    public string DisplayName { get; set; } = displayName;
}
