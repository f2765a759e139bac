namespace Mirvo.Engine;

/// <summary>
/// Shows and hides its branch of the UI, at once or animated in real time. Hiding disables nothing beneath. The animation is
/// only drawn: the transforms stay in the shown layout, free for layouts and motions.
/// </summary>
public class UIElement : UIComponent
{
    private static readonly Roster<UIElement> Animating = new();

    public bool startsVisible;
    public UIAnimation animation = UIAnimation.Fade;

    /// <summary>Gives up its place in a layout group while hidden.</summary>
    public bool collapses;

    public readonly EngineEvent OnShowStarted = new();
    public readonly EngineEvent OnShowCompleted = new();
    public readonly EngineEvent OnHideStarted = new();

    /// <summary>Also raised by an immediate hide, but not by a hide that a show cut short.</summary>
    public readonly EngineEvent OnHideCompleted = new();

    private bool? visible;
    private float presenceAtStart;
    private float elapsed;

    /// <summary>Flips at the call, and the element takes no hits from the moment it is false.</summary>
    public bool IsVisible => visible ?? startsVisible;

    public bool IsAnimating { get; private set; }

    /// <summary>Visible, or still on its way out.</summary>
    public bool IsDrawn => IsVisible || IsAnimating;

    public virtual float ShowDuration => animation.ShowDelay + animation.ShowSeconds;

    public virtual float HideDuration => animation.HideSeconds;

    private float Duration => IsVisible ? ShowDuration : HideDuration;

    /// <summary>0 when hidden and 1 when shown; more during an overshoot.</summary>
    private float Presence =>
        Maths.LerpUnclamped(presenceAtStart, IsVisible ? 1f : 0f, IsAnimating ? animation.Progress(IsVisible, elapsed) : 1f);

    /// <summary>Whether an element on this transform, or on one above it, is hidden or hiding.</summary>
    public static bool IsInHiddenBranch(Transform? transform) =>
        transform is not null && (transform.Get<UIElement>() is { IsVisible: false } || IsInHiddenBranch(transform.Parent));

    public void Show() => SetVisible(true);

    public void Show(bool immediate) => SetVisible(true, immediate);

    public void Hide() => SetVisible(false);

    public void Hide(bool immediate) => SetVisible(false, immediate);

    public void Switch() => SetVisible(!IsVisible);

    public void Switch(bool immediate) => SetVisible(!IsVisible, immediate);

    /// <summary>Turns round in mid-animation. An element that is not running cannot animate, and changes at once.</summary>
    public virtual void SetVisible(bool show, bool immediate = false)
    {
        if (show != IsVisible)
            Begin(show);
        if (show == IsVisible && (immediate || !IsActiveAndEnabled || Duration <= 0f))
            Finish();
    }

    internal static void AnimateAll()
    {
        // The one long frame in which a scene loads would otherwise swallow the whole uncovering of that scene.
        float seconds = MathF.Min(Clock.RealFrameTime, Clock.LongestFrame);
        foreach (var element in Animating)
        {
            element.elapsed += seconds;
            if (element.elapsed >= element.Duration)
                element.Finish();
        }
    }

    /// <summary>Takes a state without animation or events.</summary>
    internal virtual void StartAs(bool shown) => visible = shown;

    internal override bool PassOn(ref InheritedLook look)
    {
        if (!IsAnimating)
            return IsVisible;
        float presence = Presence;
        look.BranchTakesHits &= IsVisible;
        if (animation.Fades)
            look.Alpha *= Maths.Clamp01(presence);
        var pivot = Transform.Position;
        var shift = Transform.PointToWorld(animation.Offset.WithZ() * (1f - presence)) - pivot;
        look.Motion = Matrix4x4.CreateScale(1f - animation.Shrink * (1f - presence), pivot)
            * Matrix4x4.CreateTranslation(shift) * look.Motion;
        return true;
    }

    protected override void OnDisabled() => Finish();

    private void Begin(bool show)
    {
        (presenceAtStart, visible, elapsed, IsAnimating) = (Presence, show, 0f, true);
        Animating.Add(this);
        if (collapses)
            InvalidateLayout();
        (show ? OnShowStarted : OnHideStarted).Invoke();
    }

    private void Finish()
    {
        if (!IsAnimating)
            return;
        IsAnimating = false;
        Animating.Remove(this);
        if (collapses)
            InvalidateLayout();
        (IsVisible ? OnShowCompleted : OnHideCompleted).Invoke();
    }

    [StaticReset]
    internal static void Reset() => Animating.Clear();
}
