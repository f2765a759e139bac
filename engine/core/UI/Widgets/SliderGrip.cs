/*
 * Turns the pointer's place along a track into the slider's Fraction, on press as well as on drag.
 */
namespace Mirvo.Engine;

/// <summary>Lets the player set the <see cref="Slider"/> beside it by pressing and dragging.</summary>
public sealed class SliderGrip : Selectable, IDraggable
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var slider = Require<Slider>();
        // On a track whose local range is -50 to 50, a pointer at 25 gives 0.75.
        var track = (slider.handle ?? slider.fill)?.ParentRect ?? Rect;
        int axis = (int)slider.axis;
        if (IsUsable && track.TryScreenToLocal(pointer.Position, out var local))
            slider.Fraction = Maths.InverseLerp(track.LocalRect.Min[axis], track.LocalRect.Max[axis], local[axis]);
    }
}
