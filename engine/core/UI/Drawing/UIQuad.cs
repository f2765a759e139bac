namespace Mirvo.Engine;

/// <param name="Position">In the world; on an overlay canvas that is screen pixels.</param>
/// <param name="UV">The place in the quad's picture, in 0..1 from its bottom left.</param>
public readonly record struct UIVertex(Vector3 Position, Vector2 UV);

/// <summary>
/// A tinted piece of a picture: of a sprite, of a glyph, or of nothing, which is solid. The corners run bottom left, top left,
/// top right, bottom right; a triangle repeats its last corner.
/// </summary>
/// <param name="Clip">The part of the screen that the quad may cover, in screen pixels, also on a world canvas.</param>
public readonly record struct UIQuad(UIVertex A, UIVertex B, UIVertex C, UIVertex D, Color Color, Rect Clip, UIPicture Picture);
