namespace Saucer.Game;

/// <summary>Takes a piece of the HUD out of the picture while the quest screen's camera visits an objective.</summary>
public sealed class HiddenDuringFocus : Component
{
    public UIElement element = null!;

    /// <summary>The overlay that the quest screen shows during the visit.</summary>
    public UIElementGroup focus = null!;

    protected override void OnEnabled()
    {
        focus.OnShowStarted.AddListener(element.Hide);
        focus.OnHideStarted.AddListener(element.Show);
    }

    protected override void OnDisabled()
    {
        focus.OnShowStarted.RemoveListener(element.Hide);
        focus.OnHideStarted.RemoveListener(element.Show);
    }
}
