namespace Saucer.Game;

/// <summary>Shows a piece of news for a moment. Newer news takes its place.</summary>
public sealed class Announcement : Component
{
    public UIElement element = null!;
    public RichText label = null!;
    public float seconds = 2f;

    private Routine? showing;

    public void Announce(string text)
    {
        label.Text = text;
        showing?.Stop();
        showing = StartRoutine(Show());
    }

    private IEnumerator<Wait> Show()
    {
        element.Show();
        yield return Wait.RealSeconds(seconds);
        element.Hide();
    }
}
