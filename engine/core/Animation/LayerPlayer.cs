/*
 * Keeps a short stack of state visits, each fading in over those beneath it. Enter pushes a visit,
 * Advance moves them all on and drops those that a fully faded-in one hides, and MixInto blends
 * what is left into the pose. TakeDueTransition tests the conditions against the newest visit and
 * enters the target of the first transition that is due. Without states the stack stays empty, and
 * the layer adds neither pose nor motion.
 */
namespace Mirvo.Engine;

/// <summary>
/// Plays one layer for one animator. Each new state fades in over whatever was showing, so fades can be interrupted.
/// </summary>
internal sealed class LayerPlayer
{
    private const int MostStatesAtOnce = 4;

    private readonly AnimatorLayer layer;
    private readonly AnimatorParameters parameters;
    private readonly BoundClip[][] clipsOfState;

    /// <summary>Oldest first; the last is the current state.</summary>
    private readonly List<StatePlayback> playing = new(MostStatesAtOnce);

    public LayerPlayer(AnimatorLayer layer, AnimatorParameters parameters, Func<AnimationClip, BoundClip> bind)
    {
        (this.layer, this.parameters) = (layer, parameters);
        // Enter looks these up by state.Index, so that must match the order of layer.States. They
        // must be filled before Restart.
        clipsOfState = [.. layer.States.Select(state => state.Clips.Select(entry => bind(entry.Clip)).ToArray())];
        Restart();
    }

    public AnimatorState? Current => playing.Count > 0 ? playing[^1].State : null;

    public bool IsInTransition => playing.Count > 1;

    public void Restart()
    {
        if (layer.States.Count > 0)
            Enter(layer.States[0], 0f);
    }

    public void Enter(string state, float fade)
    {
        if (layer.Find(state) is { } found)
            Enter(found, fade);
    }

    /// <summary>Only the current state raises events. Returns the root motion of the step.</summary>
    public Vector4 Advance(float seconds, List<string> events)
    {
        // StatePlayback is a struct: through the span it advances in place, where the list's
        // indexer would advance a copy.
        var states = playing.AsSpan();
        var motion = Vector4.Zero;
        int oldestShowing = 0;
        for (int i = 0; i < states.Length; i++)
        {
            var own = states[i].Advance(seconds, parameters, i == states.Length - 1 ? events : null);
            motion = Vector4.Lerp(motion, own, PresenceOf(i));
            if (PresenceOf(i) >= 1f)
                oldestShowing = i;
        }
        playing.RemoveRange(0, oldestShowing);
        return motion;
    }

    public void TakeDueTransition()
    {
        if (Current is not { } current || (FirstDue(layer.FromAnyState) ?? FirstDue(current.Exits)) is not { } due)
            return;
        // Only the triggers of the transition taken are cleared; others stay set for a later call.
        foreach (var condition in due.Conditions)
        {
            if (condition.IsTrigger)
                parameters[condition.Parameter!.Value] = 0f;
        }
        Enter(due.To, due.Fade);
    }

    public void MixInto(Pose pose)
    {
        // The newest takes its presence and leaves the rest to those below. Presences of 1, 0.5
        // and 0.25, oldest first, give weights of 0.375, 0.375 and 0.25, which add up to 1.
        float left = 1f;
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            playing[i].MixInto(pose, parameters, left * PresenceOf(i));
            left *= 1f - PresenceOf(i);
        }
        pose.FinishLayer(layer.Weight, layer.IsAdditive);
    }

    /// <summary>
    /// Nothing lies beneath the oldest, so it counts as full even if its own fade is unfinished.
    /// </summary>
    private float PresenceOf(int index) => index == 0 ? 1f : playing.AsSpan()[index].Presence;

    private void Enter(AnimatorState state, float fade)
    {
        if (fade <= 0f)
            playing.Clear();
        else if (playing.Count == MostStatesAtOnce)
            playing.RemoveAt(0);
        playing.Add(new StatePlayback(state, clipsOfState[state.Index], fade));
    }

    private AnimatorTransition? FirstDue(List<AnimatorTransition> transitions)
    {
        foreach (var transition in transitions)
        {
            // Its conditions may go on holding, and it would then restart the current state on
            // every call. A trigger is cleared when taken, so a triggered one may restart it.
            bool wouldStutter = transitions == layer.FromAnyState && transition.To == Current && !transition.IsTriggered;
            if (!wouldStutter && AllHold(transition.Conditions))
                return transition;
        }
        return null;
    }

    private bool AllHold(When[] conditions)
    {
        // No conditions at all means due at once. The stack must not be empty here, which
        // TakeDueTransition checks through Current.
        foreach (var condition in conditions)
        {
            if (!condition.Holds(parameters, playing.AsSpan()[^1].Played))
                return false;
        }
        return true;
    }
}
