namespace Mirvo.Engine;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}

/// <summary>What the pointer is doing, in screen pixels.</summary>
/// <param name="Delta">The movement since the last frame.</param>
public readonly record struct PointerEvent(
    Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default, PointerButton Button = PointerButton.Left);
