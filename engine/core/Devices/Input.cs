namespace Mirvo.Engine;

/// <summary>
/// The pointer (the left mouse button, in screen pixels from the bottom left) and the keys. The host queues what happens and
/// each frame takes its share, so a press and a release that arrive together are both seen.
/// </summary>
public static class Input
{
    private static readonly Queue<Happening> Queued = new();
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly HashSet<Key> PressedKeys = [];
    private static readonly HashSet<Key> ReleasedKeys = [];

    private enum Kind
    {
        PointerMove,
        PointerDown,
        PointerUp,
        Scroll,
        KeyDown,
        KeyUp,
        ReleaseAll,
    }

    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerHeld { get; private set; }

    /// <summary>Went down this frame, at <see cref="PointerPosition"/>.</summary>
    public static bool WasPointerPressed { get; private set; }

    /// <summary>Went up this frame; for an instant click that is the frame of the press.</summary>
    public static bool WasPointerReleased { get; private set; }

    /// <summary>This frame's release came from losing focus, and is no click.</summary>
    public static bool WasPointerCancelled { get; private set; }

    /// <summary>Notches of the mouse wheel this frame.</summary>
    public static Vector2 Scroll { get; private set; }

    public static bool IsHeld(Key key) => HeldKeys.Contains(key);

    public static bool WasPressed(Key key) => PressedKeys.Contains(key);

    public static bool WasReleased(Key key) => ReleasedKeys.Contains(key);

    public static void QueuePointerMove(Vector2 position) => Queued.Enqueue(new Happening(Kind.PointerMove, position));

    public static void QueuePointerButton(bool down, Vector2 position) =>
        Queued.Enqueue(new Happening(down ? Kind.PointerDown : Kind.PointerUp, position));

    public static void QueueScroll(Vector2 notches) => Queued.Enqueue(new Happening(Kind.Scroll, notches));

    public static void QueueKey(Key key, bool down) =>
        Queued.Enqueue(new Happening(down ? Kind.KeyDown : Kind.KeyUp, default, key));

    internal static void ReleaseAll() => Queued.Enqueue(new Happening(Kind.ReleaseAll, default));

    internal static void BeginFrame()
    {
        WasPointerPressed = WasPointerReleased = WasPointerCancelled = false;
        Scroll = Vector2.Zero;
        PressedKeys.Clear();
        ReleasedKeys.Clear();
        while (Queued.TryPeek(out var next) && FitsThisFrame(next))
            Apply(Queued.Dequeue());
    }

    /// <summary>
    /// A frame holds one press at most, and the pointer stays where it was pressed or released until the frame is over.
    /// </summary>
    private static bool FitsThisFrame(Happening next) => next.Kind switch
    {
        Kind.PointerDown => !WasPointerPressed && !WasPointerReleased,
        Kind.PointerMove or Kind.PointerUp => next.Vector == PointerPosition || (!WasPointerPressed && !WasPointerReleased),
        Kind.KeyDown => !PressedKeys.Contains(next.Key),
        _ => true,
    };

    private static void Apply(Happening happening)
    {
        switch (happening.Kind)
        {
            case Kind.PointerMove:
                PointerPosition = happening.Vector;
                break;
            case Kind.PointerDown:
                PointerPosition = happening.Vector;
                WasPointerPressed = !IsPointerHeld;
                IsPointerHeld = true;
                break;
            case Kind.PointerUp:
                PointerPosition = happening.Vector;
                ReleasePointer();
                break;
            case Kind.Scroll:
                Scroll += happening.Vector;
                break;
            case Kind.KeyDown when HeldKeys.Add(happening.Key):
                PressedKeys.Add(happening.Key);
                break;
            case Kind.KeyUp when HeldKeys.Remove(happening.Key):
                ReleasedKeys.Add(happening.Key);
                break;
            case Kind.ReleaseAll:
                WasPointerCancelled |= IsPointerHeld;
                ReleasePointer();
                ReleasedKeys.UnionWith(HeldKeys);
                HeldKeys.Clear();
                break;
        }
    }

    private static void ReleasePointer()
    {
        WasPointerReleased |= IsPointerHeld;
        IsPointerHeld = false;
    }

    [StaticReset]
    internal static void Reset()
    {
        Queued.Clear();
        HeldKeys.Clear();
        PointerPosition = Vector2.Zero;
        IsPointerHeld = false;
        BeginFrame();
    }

    private readonly record struct Happening(Kind Kind, Vector2 Vector, Key Key = Key.None);
}
