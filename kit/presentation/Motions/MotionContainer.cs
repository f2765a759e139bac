/*
 * Wraps one typed list per motion family under a base that has no members of its own. Capturing
 * goes through the list in order; the two-state container offers none, since both ends of its
 * motions are authored.
 */
namespace MirvoKit.MotionFactory;

/// <summary>A list of motions of one family, which play together.</summary>
public class MotionContainer;

public sealed class TargetedMotionContainer(List<TargetedMotion> motions) : MotionContainer
{
    public List<TargetedMotion> motions = motions;

    public TargetedMotionContainer() : this([]) { }

    public void CaptureInitialState() => motions.ForEach(static motion => motion.CaptureInitialState());
}

public sealed class TwoStatesMotionContainer(List<TwoStatesMotion> motions) : MotionContainer
{
    public List<TwoStatesMotion> motions = motions;

    public TwoStatesMotionContainer() : this([]) { }
}

public sealed class VisibilityMotionContainer : MotionContainer
{
    public List<VisibilityMotion> motions = [];

    public void CaptureInitialState() => motions.ForEach(static motion => motion.CaptureInitialState());
}
