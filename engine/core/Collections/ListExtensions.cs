using System.Runtime.InteropServices;

namespace Mirvo.Engine;

public static class ListExtensions
{
    /// <summary>The list's own storage; valid until the list changes length.</summary>
    public static Span<T> AsSpan<T>(this List<T> list) => CollectionsMarshal.AsSpan(list);
}
