namespace Mirvo.Engine;

/// <summary>A text that is rewritten in place, and only becomes a string when someone asks for one.</summary>
internal sealed class TextBuffer
{
    private const int SmallestCapacity = 16;

    [Authored]
    private char[] letters = [];

    [Authored]
    private int length;

    private string? asString;

    public ReadOnlySpan<char> Span => letters.AsSpan(0, length);

    /// <summary>False when it already held that text.</summary>
    public bool Set(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Span))
            return false;
        if (text.Length > letters.Length)
            letters = new char[Math.Max(text.Length * 2, SmallestCapacity)];
        text.CopyTo(letters);
        (length, asString) = (text.Length, null);
        return true;
    }

    public override string ToString() => asString ??= new string(Span);
}
