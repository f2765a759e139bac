namespace Mirvo.Engine;

/// <summary>Everything besides the text itself that decides where its characters go.</summary>
internal readonly record struct TextFormat(Rect Area, float FontSize, TextAlignment Alignment, bool Wrap = false);
