namespace Saucer.Game;

/// <summary>Lets the escape key press a popup's close button.</summary>
public sealed class ClosedByEscape : Component
{
    public UIElement popup = null!;
    public KButton close = null!;

    protected override void OnFrame()
    {
        if (popup.IsVisible && Input.WasPressed(Key.Escape))
            close.Press();
    }
}
