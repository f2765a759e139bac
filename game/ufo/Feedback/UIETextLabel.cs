namespace Saucer.Game;

/// <summary>A floating text that can hide itself after a while, and says when it is gone so that a pool can reuse it.</summary>
public class UIETextLabel : Component
{
    public UIElement uie = null!;
    public RichText textLabel = null!;
    public readonly EngineEvent<UIETextLabel> OnHide = new();

    private Routine? autoHideEnum;

    public UIElement GetUIE() => uie;

    public void SetText(string txt) => textLabel.Text = txt;

    /// <param name="hideAfterTime">In game time; with 0 the label stays.</param>
    public void ShowLabel(string txt, bool instant = false, float hideAfterTime = 0f)
    {
        SetText(txt);
        uie.Show(instant);
        if (hideAfterTime <= 0f)
            return;
        autoHideEnum?.Stop();
        autoHideEnum = CompactCouroutines.StartCompactRoutine(this, hideAfterTime, 0f, onEnd: uie.Hide);
    }

    public void HideLabel(bool instant = false) => uie.Hide(instant);

    protected override void OnEnabled() => uie?.OnHideCompleted.AddListener(AnnounceHidden);

    protected override void OnDisabled() => uie?.OnHideCompleted.RemoveListener(AnnounceHidden);

    private void AnnounceHidden() => OnHide.Invoke(this);
}
