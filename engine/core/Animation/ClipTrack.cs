namespace Mirvo.Engine;

internal enum Channel
{
    Position,
    Rotation,
    Scale,
}

/// <summary>
/// One channel of one part over a clip. The offset is metres, Euler degrees or the scale factor less 1: zero is rest.
/// </summary>
internal readonly record struct ClipTrack(string Part, Channel Channel, Func<float, Vector3> OffsetAt);
