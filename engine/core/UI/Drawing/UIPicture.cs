namespace Mirvo.Engine;

/// <summary>What a <see cref="UIQuad"/> shows. The default is solid colour.</summary>
/// <param name="Glyph">A code point, or 0 for none.</param>
public readonly record struct UIPicture(Sprite? Sprite = null, int Glyph = 0);
