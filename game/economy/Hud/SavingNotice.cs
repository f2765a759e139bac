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

    private string? shown;
    private float restoredUntil = float.NegativeInfinity;

    public static string NotSaving(string why) => $"Not saving: {why}";

    protected override void OnLateFrame()
    {
        if ((Clock.RealTime < noticeSeconds ? Preferences.Notice : null) is { } notice)
        {
            if (label.Text != notice)
                label.Text = notice;
            element.SetVisible(true);
            return;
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
