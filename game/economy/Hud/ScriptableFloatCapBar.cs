namespace Saucer.Game;

/// <summary>
/// A shared float against its cap, as in "LEVEL 3/10", with a mark at the cap. A stored value outside 0 and the cap shows as
/// the one in range that it stands for.
/// </summary>
public class ScriptableFloatCapBar : GlidingBar
{
    public string defaultDisplayName = "";
    public ScriptableFloat? defaultTarget;
    public Slider slider = null!;
    public RichText progressText = null!;
    public SceneObject? fullIndicator;

    private string displayName = "";
    private ScriptableFloat? target;

    protected override Slider Slider => slider;

    public void Populate(string displayName, ScriptableFloat target)
    {
        this.displayName = displayName;
        Follow(target);
        UpdateVisuals(instant: true);
    }

    public override void UpdateVisuals(bool instant)
    {
        if (target is not null)
            Show(target.ValueIntWithinCap, (int)target.GetCap(), instant);
    }

    public void SetFullIndicatorAs(bool isFull) => fullIndicator?.SetActive(isFull);

    protected override void OnCreated()
    {
        // A bar that was populated while inactive is only created afterwards, and keeps what it was given.
        if (target is null)
            (displayName, target) = (defaultDisplayName, defaultTarget);
    }

    protected override void OnEnabled() => Follow(target);

    protected override void OnDisabled() => target?.OnValueChange.RemoveListener(OnCargoSpaceChanged);

    protected override void Write(float amount, int limit)
    {
        progressText.SetText(NewText().Append(displayName).Append(' ').Append((int)amount).Append('/').Append(limit));
        SetFullIndicatorAs(amount == limit);
    }

    private void Follow(ScriptableFloat? variable)
    {
        target?.OnValueChange.RemoveListener(OnCargoSpaceChanged);
        target = variable;
        target?.OnValueChange.AddListener(OnCargoSpaceChanged);
    }

    private void OnCargoSpaceChanged(float value) => UpdateVisuals(instant: !IsActiveAndEnabled);
}
