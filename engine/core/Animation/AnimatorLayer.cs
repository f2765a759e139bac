namespace Mirvo.Engine;

/// <summary>One state machine of a controller. It starts in its first state.</summary>
internal sealed record AnimatorLayer(float Weight, bool IsAdditive)
{
    public List<AnimatorState> States { get; } = [];

    public List<AnimatorTransition> FromAnyState { get; } = [];

    public AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }
}

/// <summary>No clip, one clip, or several placed along the blend parameter in rising order.</summary>
internal sealed class AnimatorState(int index, string name, (float At, AnimationClip Clip)[] clips)
{
    public int Index { get; } = index;
    public string Name { get; } = name;
    public (float At, AnimationClip Clip)[] Clips { get; } = clips;
    public int? BlendParameter { get; init; }
    public int? SpeedParameter { get; init; }
    public int? OffsetParameter { get; init; }
    public List<AnimatorTransition> Exits { get; } = [];
}

internal sealed record AnimatorTransition(AnimatorState To, float Fade, When[] Conditions)
{
    public bool IsTriggered { get; } = Array.Exists(Conditions, condition => condition.IsTrigger);
}
