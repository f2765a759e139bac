namespace MirvoKit;

/// <summary>A selectable that can also show its state by nudging its content, in real time.</summary>
public class KSelectable : Selectable
{
    public bool m_NodgeContent;

    /// <summary>Its local position becomes the state's offset, so it rests on this object's pivot.</summary>
    public UIRect? m_Content;

    public NodgeBlock m_NodgeBlock = new();

    private KTweenVector3? nodgeTween;

    protected override void DoStateTransition(SelectableState state, bool instant)
    {
        base.DoStateTransition(state, instant);
        if (!m_NodgeContent || !m_Content.IsAlive())
            return;
        var (duration, easing) = m_NodgeBlock.TimingFor(state);
        nodgeTween = m_Content.KTweenMoveLocal(nodgeTween, m_NodgeBlock.OffsetFor(state).WithZ(), instant ? 0f : duration, this)
            .SetEasingType(easing)
            .SetUnscaledTimeUsage(true);
    }
}
