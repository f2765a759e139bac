namespace Mirvo.Engine;

/// <summary>
/// Components of a lower order are created and enabled before those of a higher one that wake with them, and come first for
/// their first frame and for application events. The default is 0.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CreationOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
