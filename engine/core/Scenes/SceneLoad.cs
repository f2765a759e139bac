namespace Mirvo.Engine;

/// <summary>A scene change that takes some frames and can be held back just short of happening.</summary>
public sealed class SceneLoad
{
    public const float HeldProgress = 0.9f;

    private const int FramesToPrepare = 3;

    private int framesPrepared;

    internal SceneLoad(int index) => Index = index;

    public int Index { get; }

    /// <summary>While false, <see cref="Progress"/> stops at exactly <see cref="HeldProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Also true when a later request took this one's place.</summary>
    public bool IsDone { get; internal set; }

    public float Progress =>
        IsDone ? 1f : framesPrepared == FramesToPrepare ? HeldProgress : HeldProgress * framesPrepared / FramesToPrepare;

    internal void SkipPreparation() => framesPrepared = FramesToPrepare;

    /// <summary>Moves on by a frame, and tells whether the scene should change now.</summary>
    internal bool Advance()
    {
        if (framesPrepared == FramesToPrepare)
            return AllowActivation;
        framesPrepared++;
        return false;
    }
}
