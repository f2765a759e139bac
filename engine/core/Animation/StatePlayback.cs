namespace Mirvo.Engine;

/// <summary>One visit to a state: how far it has played and how far it has faded in.</summary>
internal struct StatePlayback(AnimatorState state, BoundClip[] clips, float fade)
{
    private float fadedFor;

    public readonly AnimatorState State => state;

    /// <summary>In lengths of the clip since the state was entered.</summary>
    public double Played { get; private set; }

    public readonly float Presence => fadedFor >= fade ? 1f : Maths.SmoothStep(fadedFor / fade);

    /// <param name="events">Gets the events passed on the way; of a blend, those of the stronger clip.</param>
    /// <returns>The root motion of the step, laid out as <see cref="AnimationClip.RootVelocity"/>.</returns>
    public Vector4 Advance(float seconds, AnimatorParameters parameters, List<string>? events)
    {
        fadedFor += seconds;
        if (clips.Length == 0)
        {
            Played += seconds;
            return default;
        }

        var (lower, upper, share) = Neighbours(parameters);
        var leading = (share < 0.5f ? lower : upper).Clip;
        float length = Maths.LerpUnclamped(lower.Clip.Length, upper.Clip.Length, share);
        float speed = state.SpeedParameter is { } id ? MathF.Max(parameters[id], 0f) : 1f;
        double before = Played;
        Played += seconds * speed / length;

        if (events is not null && leading.Events.Count > 0)
            CollectEvents(leading, before + Offset(leading, parameters), Played + Offset(leading, parameters), events);
        double moved = leading.Loops ? Played - before : Math.Min(Played, 1) - Math.Min(before, 1);
        return Vector4.Lerp(lower.Clip.RootVelocity, upper.Clip.RootVelocity, share) * (float)moved * length;
    }

    public readonly void MixInto(Pose pose, AnimatorParameters parameters, float weight)
    {
        if (clips.Length == 0)
            return;
        var (lower, upper, share) = Neighbours(parameters);
        pose.Mix(lower, Position(lower.Clip, parameters), weight * (1f - share));
        pose.Mix(upper, Position(upper.Clip, parameters), weight * share);
    }

    private static void CollectEvents(AnimationClip clip, double from, double to, List<string> events)
    {
        // Starting a lap early catches an event at the very end of the lap before.
        for (double lap = clip.Loops ? Math.Max(Math.Floor(from) - 1, 0) : 0; lap <= (clip.Loops ? to : 0); lap++)
        {
            foreach (var (at, name) in clip.Events)
            {
                if ((lap + at > from || (from == 0 && at == 0f && lap == 0 && to > 0)) && lap + at <= to)
                    events.Add(name);
            }
        }
    }

    private readonly float Offset(AnimationClip clip, AnimatorParameters parameters) =>
        clip.Loops && state.OffsetParameter is { } id ? Maths.Repeat(parameters[id], 1f) : 0f;

    private readonly float Position(AnimationClip clip, AnimatorParameters parameters) =>
        (float)(clip.Loops ? (Played + Offset(clip, parameters)) % 1 : Math.Min(Played, 1));

    private readonly (BoundClip Lower, BoundClip Upper, float UpperShare) Neighbours(AnimatorParameters parameters)
    {
        if (clips.Length == 1)
            return (clips[0], clips[0], 0f);
        float value = parameters[state.BlendParameter!.Value];
        int upper = 1;
        while (upper < clips.Length - 1 && state.Clips[upper].At < value)
            upper++;
        return (clips[upper - 1], clips[upper], Maths.InverseLerp(state.Clips[upper - 1].At, state.Clips[upper].At, value));
    }
}
