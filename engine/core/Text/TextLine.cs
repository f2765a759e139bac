namespace Mirvo.Engine;

/// <summary>A laid-out line of at least one character. Its area leaves out the blanks at its end.</summary>
/// <param name="SourceIndex">Where its first character stands in the text as written.</param>
public readonly record struct TextLine(int FirstCharacter, int CharacterCount, int SourceIndex, Rect Area);
