namespace Mirvo.Engine;

/// <summary>A clip with its tracks matched to the slots of one model's <see cref="Pose"/>.</summary>
/// <param name="Slots">Each slot that the clip moves, once.</param>
internal sealed record BoundClip(AnimationClip Clip, (int Slot, Func<float, Vector3> OffsetAt)[] Tracks, int[] Slots);

/// <summary>Mixes clips into offsets from one model's rest pose, and writes them to its parts.</summary>
internal sealed class Pose(Transform root)
{
    private readonly List<Slot> slots = [];

    /// <summary>Takes the parts' present placement as their rest pose.</summary>
    public BoundClip Bind(AnimationClip clip)
    {
        List<(int Slot, Func<float, Vector3>)> tracks = [];
        foreach (var track in clip.Tracks)
        {
            if (FindPart(root, track.Part) is { } part)
                tracks.Add((SlotOf(part, track.Channel), track.OffsetAt));
        }
        return new BoundClip(clip, [.. tracks], [.. tracks.Select(track => track.Slot).Distinct()]);
    }

    /// <summary>Adds a clip to the layer being mixed.</summary>
    public void Mix(BoundClip clip, float at, float weight)
    {
        if (weight <= 0f)
            return;
        var all = slots.AsSpan();
        foreach (var (slot, offsetAt) in clip.Tracks)
            all[slot].LayerOffset += offsetAt(at) * weight;
        foreach (int slot in clip.Slots)
            all[slot].LayerCover += weight;
    }

    public void FinishLayer(float weight, bool isAdditive)
    {
        foreach (ref var slot in slots.AsSpan())
        {
            slot.Offset = slot.Offset * (isAdditive ? 1f : 1f - slot.LayerCover * weight) + slot.LayerOffset * weight;
            (slot.LayerOffset, slot.LayerCover) = (Vector3.Zero, 0f);
        }
    }

    /// <summary>Shows what was mixed since the last call: the rest pose when that is nothing.</summary>
    public void Write()
    {
        foreach (ref var slot in slots.AsSpan())
        {
            switch (slot.Channel)
            {
                case Channel.Position: slot.Part.LocalPosition = slot.RestPosition + slot.Offset; break;
                case Channel.Rotation: slot.Part.LocalRotation = slot.RestRotation * Quaternion.FromEuler(slot.Offset); break;
                case Channel.Scale: slot.Part.LocalScale = slot.RestScale * (Vector3.One + slot.Offset); break;
            }
            slot.Offset = Vector3.Zero;
        }
    }

    private static Transform? FindPart(Transform root, string name)
    {
        var found = root.Find(name);
        for (int i = 0; found is null && i < root.ChildCount; i++)
            found = FindPart(root.Child(i), name);
        return found;
    }

    private int SlotOf(Transform part, Channel channel)
    {
        int index = slots.FindIndex(slot => slot.Part == part && slot.Channel == channel);
        if (index >= 0)
            return index;
        slots.Add(new Slot(part, channel));
        return slots.Count - 1;
    }

    private struct Slot(Transform part, Channel channel)
    {
        public readonly Transform Part = part;
        public readonly Channel Channel = channel;
        public readonly Vector3 RestPosition = part.LocalPosition;
        public readonly Quaternion RestRotation = part.LocalRotation;
        public readonly Vector3 RestScale = part.LocalScale;
        public Vector3 Offset;
        public Vector3 LayerOffset;
        public float LayerCover;
    }
}
