namespace Mirvo.Engine;

/// <summary>Everything besides the text itself that decides where its characters go.</summary>
/// <param name="LineSpacing">Multiplies the distance from one line to the next.</param>
internal readonly record struct TextFormat(
    Rect Area, float FontSize, TextAlignment Alignment, bool Wrap = false, float LineSpacing = 1f);
