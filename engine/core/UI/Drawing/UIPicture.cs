namespace Mirvo.Engine;

/// <summary>What a <see cref="UIQuad"/> shows. The default is solid colour.</summary>
/// <param name="Glyph">A letter, or 0 for none. Its quad is one em square from its origin; the ink may reach beyond.</param>
/// <param name="Growth">How many ems the letter is fattened on every side.</param>
public readonly record struct UIPicture(Sprite? Sprite = null, char Glyph = '\0', float Growth = 0f);
