namespace Mirvo.Engine;

/// <summary>
/// Moves the parts of a model away from their rest pose, so one clip fits every model whose parts have its names. Times are
/// fractions of the clip, 0 to 1. A part is a descendant's name or path, or "" for the animator's own object; missing parts
/// are skipped, and tracks on the same part add up.
/// <code>AnimationClip.Loop(0.6f).Swing("LegL", pitch: 30).Swing("LegR", pitch: -30).Hop("Body", 0.05f, cycles: 2)</code>
/// </summary>
public sealed class AnimationClip : DataAsset
{
    private AnimationClip(float seconds, bool loops) => (Length, Loops) = (MathF.Max(seconds, 1e-4f), loops);

    public float Length { get; }

    public bool Loops { get; }

    internal List<ClipTrack> Tracks { get; } = [];

    internal List<(float At, string Name)> Events { get; } = [];

    /// <summary>Root motion per second: the local velocity, with the degrees of yaw in w.</summary>
    internal Vector4 RootVelocity { get; private set; }

    public static AnimationClip Loop(float seconds) => new(seconds, loops: true);

    /// <summary>Plays once and then holds its last pose.</summary>
    public static AnimationClip Once(float seconds) => new(seconds, loops: false);

    /// <summary>Eases through offsets in the space of the part's parent. Without a key at 0 it starts from rest.</summary>
    public AnimationClip Move(string part, params (float At, float X, float Y, float Z)[] keys) =>
        Keyed(part, Channel.Position, keys, Vector3.Zero);

    /// <summary>Eases through turns about the part's own axes, in degrees. Without a key at 0 it starts from rest.</summary>
    public AnimationClip Turn(string part, params (float At, float Pitch, float Yaw, float Roll)[] keys) =>
        Keyed(part, Channel.Rotation, keys, Vector3.Zero);

    /// <summary>Eases through factors of the rest scale. Without a key at 0 it starts from rest.</summary>
    public AnimationClip Scale(string part, params (float At, float X, float Y, float Z)[] keys) =>
        Keyed(part, Channel.Scale, keys, Vector3.One);

    public AnimationClip Scale(string part, params (float At, float Factor)[] keys) =>
        Scale(part, [.. keys.Select(key => (key.At, key.Factor, key.Factor, key.Factor))]);

    /// <summary>Rocks to either side by the given degrees: legs, wings, tails. The phase is a fraction of one cycle.</summary>
    public AnimationClip Swing(
        string part, float pitch = 0f, float yaw = 0f, float roll = 0f, float cycles = 1f, float phase = 0f) =>
        Wave(part, Channel.Rotation, new Vector3(pitch, yaw, roll), cycles, phase);

    /// <summary>Glides to either side by the given metres: hovering, swimming.</summary>
    public AnimationClip Sway(string part, float x = 0f, float y = 0f, float z = 0f, float cycles = 1f, float phase = 0f) =>
        Wave(part, Channel.Position, new Vector3(x, y, z), cycles, phase);

    /// <summary>Stretches and squashes by a fraction of its height, keeping roughly its volume: breathing, jelly.</summary>
    public AnimationClip Squash(string part, float amount, float cycles = 1f, float phase = 0f) =>
        Wave(part, Channel.Scale, new Vector3(-0.5f, 1f, -0.5f) * amount, cycles, phase);

    /// <summary>Bounces in arcs that never dip below the rest position.</summary>
    public AnimationClip Hop(
        string part, float height, float cycles = 1f, float phase = 0f) => Track(part, Channel.Position, at =>
    {
        float t = Maths.Repeat(at * cycles + phase, 1f);
        return new Vector3(0f, 4f * t * (1f - t) * height, 0f);
    });

    /// <summary>Turns steadily by the given degrees over the clip: wheels, rotors.</summary>
    public AnimationClip Spin(
        string part, float pitch = 0f, float yaw = 0f, float roll = 0f) => Track(part, Channel.Rotation, at =>
        new Vector3(Maths.DeltaAngle(0f, pitch * at), Maths.DeltaAngle(0f, yaw * at), Maths.DeltaAngle(0f, roll * at)));

    /// <summary>Calls the public, parameterless method of this name on every component beside the animator.</summary>
    public AnimationClip Event(float at, string name)
    {
        Events.Insert(Events.FindLastIndex(other => other.At <= at) + 1, (at, name));
        return this;
    }

    /// <summary>Root motion: how far the animated object goes, in its own space, and turns in one play of the clip.</summary>
    public AnimationClip Travel(Vector3 distance, float yaw = 0f)
    {
        RootVelocity = new Vector4(distance, yaw) / Length;
        return this;
    }

    private AnimationClip Wave(string part, Channel channel, Vector3 reach, float cycles, float phase) =>
        Track(part, channel, at => reach * MathF.Sin((at * cycles + phase) * MathF.Tau));

    private AnimationClip Keyed(string part, Channel channel, (float At, float X, float Y, float Z)[] keys, Vector3 rest)
    {
        (float At, Vector3 Offset)[] sorted =
            [.. keys.OrderBy(key => key.At).Select(key => (key.At, new Vector3(key.X, key.Y, key.Z) - rest))];
        return Track(part, channel, at => Sample(sorted, at));
    }

    private AnimationClip Track(string part, Channel channel, Func<float, Vector3> offsetAt)
    {
        Tracks.Add(new ClipTrack(part, channel, offsetAt));
        return this;
    }

    private static Vector3 Sample((float At, Vector3 Offset)[] keys, float at)
    {
        (float At, Vector3 Offset) passed = default;
        foreach (var key in keys)
        {
            if (at < key.At)
                return Vector3.Lerp(passed.Offset, key.Offset, Maths.SmoothStep(Maths.InverseLerp(passed.At, key.At, at)));
            passed = key;
        }
        return passed.Offset;
    }
}
