using MirvoKit;

namespace Saucer.Content;

/// <summary>
/// Keeps a guide arrow that circles the saucer clear of the beam's circle as the camera sees it. The arrow flies at the
/// saucer's height, so from the tilted camera it seems to lie further from the viewer than it is: pointing at the viewer
/// it would sit on the circle, unless it goes further out.
/// </summary>
public sealed class ArrowOrbit : Component
{
    /// <summary>The least distance from the saucer, which keeps the arrow off the saucer itself.</summary>
    public float nearest = 4.2f;

    /// <summary>How far the arrow's picture reaches from its middle, and the gap that it keeps from the circle.</summary>
    public float reach = 1.7f;

    public ScriptableFloat beamRadius = null!;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || Transform.Parent is not { } centre)
            return;
        var eye = camera.Transform.Position;
        float height = centre.Position.Y;
        if (eye.Y <= height + 0.1f)
            return;
        // Seen from the eye, a point at the arrow's height lies over the ground this much further along the view.
        var view = (centre.Position - eye) with { Y = 0f };
        float shift = view.Length() * height / (eye.Y - height);
        var along = view.Normalized;
        float towards = Vector3.Dot(centre.Forward with { Y = 0f }, along);
        float clear = beamRadius.Value + reach;
        float room = clear * clear - shift * shift * (1f - towards * towards);
        float orbit = room > 0f ? MathF.Max(nearest, MathF.Sqrt(room) - shift * towards) : nearest;
        Transform.LocalPosition = Vector3.Forward * orbit;
    }
}
