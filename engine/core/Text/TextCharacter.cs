namespace Mirvo.Engine;

/// <summary>
/// A laid-out letter, blank, line break or inline sprite, in the local space of its text. Tags leave no characters.
/// </summary>
public record struct TextCharacter
{
    /// <summary>The <see cref="Value"/> of an inline sprite.</summary>
    public const char SpriteMark = '\uFFFC';

    public char Value { get; internal init; }

    /// <summary>Its index in the text as written, tags included.</summary>
    public int SourceIndex { get; internal init; }

    public Sprite? Sprite { get; internal init; }
    public string? SpriteName { get; internal init; }

    /// <summary>The colour that a tag gave it; null where it takes the text's own.</summary>
    public Color? Color { get; internal init; }

    public bool IsBold { get; internal init; }
    public float Size { get; internal set; }
    public float Width { get; internal set; }

    /// <summary>Where it starts on the baseline.</summary>
    public Vector2 Origin { get; internal set; }

    public readonly Vector2 BottomLeft => Origin - new Vector2(0f, Font.Descent * Size);
    public readonly Vector2 TopRight => Origin + new Vector2(Width, Font.Ascent * Size);
    public readonly Vector2 Center => (BottomLeft + TopRight) / 2f;
    public readonly bool IsBlank => char.IsWhiteSpace(Value);

    internal TextLength WrittenSize { get; init; }

    /// <summary>What <c>space</c> tags put before it.</summary>
    internal TextLength Gap { get; init; }

    /// <summary>Where on the line a <c>pos</c> tag put it.</summary>
    internal TextLength? Position { get; init; }
}
