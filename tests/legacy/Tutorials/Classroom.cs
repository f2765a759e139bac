/*
 * Builds the shared stage for the tutorial tests: four buttons in a row, a highlighter with its
 * dimmer and pointing hand, and a guide box. The tests act on the components directly or through a
 * cycle, then read the outcome from IsDimmed, Lifted and PointedAt. A running host must exist
 * before an instance is created.
 */
using ZIririrUduvAri;

namespace MirvoKit.Legacy.Tests;

/// <summary>A row of buttons under a highlighter and a guide box.</summary>
internal sealed class Classroom
{
    public Classroom()
    {
        Buttons = Array.ConvertAll(
            [0, 1, 2, 3], i => Screen.AddChild("Button").Pin(Anchor.Center, i * 100, 0, 80, 40).Add<Image>().Rect.Add<Button>());
        var (dimmer, hand, box) =
            (Screen.AddChild("Dimmer").Stretch().Add<Image>().Rect, Screen.AddChild("Hand"), Screen.AddChild("Box"));
        Highlighter = Screen.Add(new Highlighter
        {
            highlightLayerOrder = 10,
            bgUIE = dimmer.Add<UIElement>(),
            bgCanvas = dimmer.Add<Canvas>(),
            pointingHandUIE = hand.Add<UIElement>(),
            pointingCanvas = hand.Add<Canvas>(),
        });
        // Guide position 0 is the whole screen and position 1 the last button; an index of 2 is
        // therefore out of range.
        Guide = Screen.Add(
            new GuideBox
            {
                boxUIE = box.Add<UIElement>(),
                guideTXT = box.Add<RichText>(),
                positions = [Screen, Buttons[3].Rect],
            });
    }

    /// <summary>
    /// The initialiser runs before the constructor body, which hangs everything else under this
    /// rect.
    /// </summary>
    public UIRect Screen { get; } = Canvas.CreateOverlay("Canvas").Rect;
    public Button[] Buttons { get; }
    public Highlighter Highlighter { get; }
    public GuideBox Guide { get; }

    public bool IsDimmed => Highlighter.bgUIE.IsVisible;

    /// <summary>
    /// The highlighter's layer is 10, so a lifted button sits at 11, above the dimmer at 10 and
    /// below the hand at 12.
    /// </summary>
    public IEnumerable<int> Lifted =>
        Enumerable.Range(0, Buttons.Length).Where(i => Buttons[i].Get<Canvas>() is { sortingOrder: 11 });

    /// <summary>The button under the hand; −1 without a hand.</summary>
    public int PointedAt => Array.FindIndex(
        Buttons, button => Highlighter.pointingHandUIE is { IsVisible: true } hand && hand.Rect.Position == button.Rect.Position);

    /// <summary>
    /// Makes a new listener on each call, so steps that wait for the same button do not share one.
    /// </summary>
    public ListenToEvent ClickOn(int button) => new()
    {
        Target = Buttons[button],
        ComponentName = nameof(Button),
        EventName = nameof(Button.onClick),
        selectedType = ListenToEvent.AcceptedTypes.Void,
    };
}
