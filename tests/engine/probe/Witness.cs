/*
 * Turns what the window sends into text that a test can read from outside: keys and clicks go to
 * the log, while focus, pauses and the end are added word by word to a saved story. Build sets up
 * the scene with one button bound to CountClick. WindowTests relies on the exact wording of the
 * log lines and the story.
 */
namespace Mirvo.Engine.Probe;

/// <summary>Logs what reaches a component from the window, and stores the story of its focus, pauses and end.</summary>
public sealed class Witness : Component
{
    public const string StoryKey = "story";
    public const string ClicksKey = "clicks";
    public const string Ready = "Ready.";

    public static readonly Vector2 ButtonCenter = new(200f, 600f);

    public static void Build()
    {
        var witness = new SceneObject("Witness").Add<Witness>();
        var button = Canvas.CreateOverlay("Canvas").Rect.AddChild("Button").Pin(Anchor.BottomLeft, 0f, 0f, 60f, 40f);
        // With the pivot in the middle, the position below names the button's centre, so it covers
        // x 170 to 230 and y 580 to 620.
        button.Pivot = Anchor.Center;
        button.AnchoredPosition = ButtonCenter;
        button.Add(new Button { targetGraphic = button.Add<Image>() }).onClick.Bind(witness.CountClick);
    }

    protected override void OnFirstFrame() => Log.Info(Ready);

    protected override void OnFrame()
    {
        foreach (var key in Enum.GetValues<Key>())
        {
            // Two separate checks, so a key pressed and released within one frame logs both lines,
            // down first.
            if (Input.WasPressed(key))
                Log.Info($"{key} down.");
            if (Input.WasReleased(key))
                Log.Info($"{key} up.");
        }
        if (Input.WasPressed(Key.C))
        {
            Device.Clipboard = "货物";
            Log.Info($"The clipboard holds {Device.Clipboard}.");
        }
    }

    protected override void OnAppFocus(bool focused) => Tell(focused ? "focused" : "unfocused");

    protected override void OnAppPaused(bool paused) => Tell(paused ? "paused" : "resumed");

    protected override void OnAppQuit() => Tell("quit");

    protected override void OnDisabled() => Tell("disabled");

    /// <summary>
    /// Appends to what is already stored, so the story also carries on from an earlier run with the
    /// same data. Trim removes the leading space of the first word.
    /// </summary>
    private static void Tell(string happening) =>
        Preferences.SetString(StoryKey, $"{Preferences.GetString(StoryKey)} {happening}".Trim());

    private void CountClick()
    {
        Preferences.SetInt(ClicksKey, Preferences.GetInt(ClicksKey) + 1);
        Log.Info($"Click {Preferences.GetInt(ClicksKey)}.");
    }
}
