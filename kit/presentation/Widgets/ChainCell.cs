namespace MirvoKit;

/// <summary>
/// A cell of a <see cref="SelectableCellChain"/>. It grows and shrinks through the layout element on its object.
/// </summary>
public sealed class ChainCell : UIComponent
{
    public float selectedWidth;
    public float selectedHeight;
    public float selectAnimationDuration = 0.75f;
    public EasingType selectAnimationEasing = new();
    public float deselectAnimationDuration = 0.35f;
    public EasingType deselectAnimationEasing = new();
    public readonly EngineEvent OnSelect = new();
    public readonly EngineEvent OnDeselect = new();

    private LayoutElement layoutElement = null!;
    private bool isHorizontal;
    private float normalWidth;
    private float normalHeight;
    private Routine? changingSizeEnum;

    public bool IsSelected { get; private set; }

    /// <summary>
    /// Along the chain, the preferred width. Across it the minimum, which is only written when a preferred one is set.
    /// </summary>
    public float Width
    {
        get => isHorizontal ? layoutElement.PreferredWidth : layoutElement.MinWidth;
        set
        {
            if (isHorizontal)
                layoutElement.PreferredWidth = value;
            else if (layoutElement.PreferredWidth > -1f)
                layoutElement.MinWidth = value;
        }
    }

    /// <summary>As <see cref="Width"/>, on the other axis.</summary>
    public float Height
    {
        get => isHorizontal ? layoutElement.MinHeight : layoutElement.PreferredHeight;
        set
        {
            if (!isHorizontal)
                layoutElement.PreferredHeight = value;
            else if (layoutElement.PreferredHeight > -1f)
                layoutElement.MinHeight = value;
        }
    }

    /// <summary>Takes the layout element's preferred size as the size of the cell at rest.</summary>
    public void Initialize(SelectableCellChain chain, bool isHorizontal, int myIndex)
    {
        layoutElement = SceneObject.GetOrAdd<LayoutElement>();
        this.isHorizontal = isHorizontal;
        (normalWidth, normalHeight) = (layoutElement.PreferredWidth, layoutElement.PreferredHeight);
        (Width, Height) = (normalWidth, normalHeight);
    }

    public void Select()
    {
        ChangeSize(selectedWidth, selectedHeight, selectAnimationDuration, selectAnimationEasing);
        IsSelected = true;
        OnSelect.Invoke();
    }

    public void Deselect()
    {
        ChangeSize(normalWidth, normalHeight, deselectAnimationDuration, deselectAnimationEasing);
        IsSelected = false;
        OnDeselect.Invoke();
    }

    /// <summary>Continues from the present size, in game time. Does nothing until the chain has collected the cell.</summary>
    public void ChangeSize(float width, float height, float duration, EasingType easing)
    {
        if (layoutElement is null)
            return;
        changingSizeEnum?.Stop();
        changingSizeEnum = StartRoutine(ChangingSize(new Vector2(width, height), duration, easing));
    }

    private IEnumerator<Wait> ChangingSize(Vector2 target, float duration, EasingType easing)
    {
        var from = new Vector2(Width, Height);
        var timeline = new Timeline(duration);
        while (!timeline.IsOver)
        {
            var size = Vector2.Lerp(from, target, timeline.Eased(easing));
            (Width, Height) = (size.X, size.Y);
            yield return Wait.NextFrame;
        }
        (Width, Height) = (target.X, target.Y);
    }
}
