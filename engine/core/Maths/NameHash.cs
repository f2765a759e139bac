namespace Mirvo.Engine;

public static class NameHash
{
    /// <summary>An id for a name that, unlike <see cref="string.GetHashCode()"/>, is the same in every process.</summary>
    public static int Of(ReadOnlySpan<char> name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }
}
