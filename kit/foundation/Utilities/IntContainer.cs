namespace MirvoKit;

/// <summary>An integer that can be shared by reference.</summary>
public sealed class IntContainer
{
    public int IntValue;
}
