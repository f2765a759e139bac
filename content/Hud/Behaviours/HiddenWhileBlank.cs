namespace Saucer.Content;

/// <summary>Shows a label's backing only while the label has something to say.</summary>
public sealed class HiddenWhileBlank : Component
{
    public RichText label = null!;
    public UIElement backing = null!;

    protected override void OnLateFrame() => backing.SetVisible(label.Characters.Length > 0);
}
