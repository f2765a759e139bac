namespace Saucer.Game;

/// <summary>
/// Tells the player, as long as it lasts, that the game is not being saved and why, and for a moment that it is saved again;
/// first, for long enough to read, what became of a save that could not be loaded. The log says it in full, but whoever
/// started the game without a console reads only the window.
/// </summary>
public sealed class SavingNotice : Component
{
    public const string Restored = "Saving again";

    public UIElement element = null!;
    public RichText label = null!;
    public float restoredSeconds = 4f;
    public float noticeSeconds = 15f;

    /// <summary>The plate's size for a notice of two lines, which may hold a long file name.</summary>
    public Vector2 noticeSize = new(370f, 58f);

    private Vector2 lineSize = -Vector2.One;

    private string? shown;
    private float restoredUntil = float.NegativeInfinity;

    public static string NotSaving(string why) => $"Not saving: {why}";

    protected override void OnLateFrame()
    {
        if (lineSize.X < 0f)
            lineSize = element.Rect.Size;
        if ((Clock.RealTime < noticeSeconds ? Preferences.Notice : null) is { } notice)
        {
            if (label.Text != notice)
                (label.Text, element.Rect.Size) = (notice, noticeSize with { Y = notice.Contains('\n') ? noticeSize.Y : lineSize.Y });
            element.SetVisible(true);
            return;
        }
        if (element.Rect.Size != lineSize)
        {
            element.Rect.Size = lineSize;
            label.Text = "";
        }
        string? why = Preferences.WhyNotSaving;
        if (why is null && shown is not null)
            restoredUntil = Clock.RealTime + restoredSeconds;
        if (why != shown)
            label.Text = why is null ? Restored : NotSaving(why);
        shown = why;
        element.SetVisible(why is not null || Clock.RealTime < restoredUntil);
    }
}
