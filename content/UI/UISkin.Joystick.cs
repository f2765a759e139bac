using MirvoKit;

namespace Saucer.Content;

public static partial class UISkin
{
    /// <summary>
    /// The floating stick, sized for a mouse, on an overlay of its own beneath the HUD. It is see-through: a drag that starts in the
    /// middle of the screen puts it over the saucer.
    /// </summary>
    public static Joystick FloatingJoystick()
    {
        var overlay = Overlay("Joystick", UIOrder.Joystick);
        var ring = overlay.Picture(UISprites.Circle, UIPalette.Night.WithAlpha(0.18f)).Named("Base").Rect;
        ring.Picture(UISprites.Ring, Color.White.WithAlpha(0.45f));
        var knob = ring.Picture(UISprites.Circle, Color.White.WithAlpha(0.55f)).Named("Knob").Rect;
        return overlay.Add(new Joystick
        {
            myCanvas = overlay.Require<Canvas>(),
            joystickRT = ring,
            stickRT = knob,
            joystickSizeToScreenWidth = 0.125f,
            stickSizeToJoystick = 0.42f,
            stickOutDistance = 0.3f,
        });
    }
}
