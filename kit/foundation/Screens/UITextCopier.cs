namespace MirvoKit;

/// <summary>Lets a button put a label's text on the clipboard.</summary>
public sealed class UITextCopier : Component
{
    public RichText text = null!;

    public void CopyToClipboard() => text.Text.CopyToClipboard();
}
