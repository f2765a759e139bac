namespace MirvoKit;

/// <summary>Shows and hides a set of UI elements together.</summary>
public class KUIScreen : Component
{
    public UIElement[] uiElements = [];

    public void Show(bool instant = false) => SetVisible(true, instant);

    public void Hide(bool instant = false) => SetVisible(false, instant);

    private void SetVisible(bool show, bool instant)
    {
        foreach (var element in uiElements)
            element.SetVisible(show, instant);
    }
}
