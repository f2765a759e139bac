namespace Mirvo.Engine;

/// <summary>Something that the player can point at and press. It shows its state on a graphic, by tint and by sprite.</summary>
public class Selectable : UIComponent, IHoverable, IPressable
{
    /// <summary>The graphic that shows the state; without one, the graphic on this object.</summary>
    public UIGraphic? targetGraphic;

    public PerState<Color> tints =
        new(Color.White, new Color(0.95f, 0.95f, 0.95f), new Color(0.8f, 0.8f, 0.8f), Color.White, Color.Gray);

    /// <summary>Shown in place of an image's own sprite; null keeps that.</summary>
    public PerState<Sprite?> sprites;

    /// <summary>Real seconds from one tint to the next.</summary>
    public float fadeDuration = 0.1f;

    private bool isHovered;
    private bool isHeld;
    private SelectableState shownState;

    [field: Authored]
    public bool interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public SelectableState State =>
        !interactable ? SelectableState.Disabled
        : isHeld ? SelectableState.Pressed
        : isHovered ? SelectableState.Highlighted
        : UIInput.Selected == this ? SelectableState.Selected
        : SelectableState.Normal;

    /// <summary>Active, enabled and interactable.</summary>
    public bool IsUsable => IsActiveAndEnabled && interactable;

    public void Select() => UIInput.Selected = this;

    public virtual void OnPointerEnter(PointerEvent pointer) => Note(ref isHovered, true);

    public virtual void OnPointerExit(PointerEvent pointer) => Note(ref isHovered, false);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Button != PointerButton.Left || !IsUsable)
            return;
        isHeld = true;
        Select();
    }

    public virtual void OnPointerUp(PointerEvent pointer) => Note(ref isHeld, false);

    internal void RefreshState()
    {
        if (IsActiveAndEnabled && State != shownState)
            DoStateTransition(shownState = State, instant: false);
    }

    protected override void OnEnabled() => DoStateTransition(shownState = State, instant: true);

    protected override void OnDisabled()
    {
        isHovered = isHeld = false;
        if (UIInput.Selected == this)
            UIInput.Selected = null;
    }

    protected virtual void DoStateTransition(SelectableState state, bool instant)
    {
        var graphic = targetGraphic.IfAlive() ?? Get<UIGraphic>();
        graphic?.FadeStateTint(tints[state], instant ? 0f : fadeDuration);
        if (graphic is Image image)
            image.StateSprite = sprites[state];
    }

    private void Note(ref bool flag, bool value)
    {
        flag = value;
        RefreshState();
    }
}
