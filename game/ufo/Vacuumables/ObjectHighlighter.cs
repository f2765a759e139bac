/*
 * Switches a group of UI elements and scene objects on or off together, and takes them off when
 * the component is disabled.
 */
namespace Saucer.Game;

/// <summary>The marks on an object that a quest is asking for.</summary>
public class ObjectHighlighter : Component
{
    public UIElement[] uiElements = [];
    public SceneObject[] sceneObjects = [];

    public void Show(bool immediate) => SetShown(true, immediate);

    public void Hide(bool immediate) => SetShown(false, immediate);

    protected override void OnDisabled() => Hide(immediate: true);

    private void SetShown(bool shown, bool immediate)
    {
        foreach (var element in uiElements)
            element.SetVisible(shown, immediate);
        // The immediate flag does not reach these, which switch at once either way.
        foreach (var mark in sceneObjects)
            mark.SetActive(shown);
    }
}
