/*
 * Builds the menu from SampleApp.Samples. Build lays out the panel and calls BuildCard for each
 * entry; a card loads the scene that bears its sample's name.
 */
using MirvoKit;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>The first scene: a card for each sample.</summary>
public static class SampleMenu
{
    /// <summary>
    /// BackToMenu loads the menu by this name.
    /// </summary>
    public const string SceneName = "Menu";

    private const float CardWidth = 276f;
    private const float CardHeight = 108f;

    private static readonly Color[] Colors = [UIPalette.Blue, UIPalette.Green, UIPalette.Orange, UIPalette.Teal, UIPalette.Gold];

    public static void Build()
    {
        Stage.Backdrop();
        var screen = UISkin.Overlay("Menu");
        var panel = screen.Panel().Pin(Anchor.Bottom, 0, 56, 1212, 580);
        panel.Ribbon("Saucer Samples", UIPalette.Purple, 460);
        screen.AddChild("Mascot").Pin(Anchor.Top, -290, -22, 96, 96).Area("Middle").Icon(Icons.Ufo, 96).Rect
            .Add(new PositionToPositionMotion { localPositionB = Vector3.Up * 10f, cycleDuration = 1.2f });
        screen.Label("Pick a scene. The house button, or Escape, brings you back.").Pin(Anchor.Bottom, 0, 12, 900, 32);

        // Side margins of 20 leave 1172 of the panel's 1212, enough for four cards of 276 but not
        // five.
        var cards = panel.ScrollGrid(CardWidth, CardHeight, 10).Stretch(20, 56, 20, 26).content;
        // The colours repeat after five cards, so with four across, a card differs from the one
        // above it.
        foreach (var (index, sample) in SampleApp.Samples.Index())
            BuildCard(cards, sample, Colors[index % Colors.Length]);
    }

    private static void BuildCard(UIRect cards, Sample sample, Color color)
    {
        var card = cards.BlankButton(color, CardWidth, CardHeight).Named(sample.Name);
        // Sample.Scene is defined under the same name, which is how the card finds it.
        card.onClick.Bind(() => MirvoSceneManager.LoadScene(sample.Name));
        var face = card.Face.Rect;
        // Falls back on the saucer both when a sample has no icon function and when that returns
        // null.
        face.Icon(sample.Icon?.Invoke() ?? Icons.Ufo, 60).At(Anchor.Left, 14, 2);
        face.Label(sample.Name, 24, TextAlignment.Left).Pin(Anchor.TopLeft, 84, -9, 172, 34);
        face.Text(sample.Summary, UISkin.SmallText, TextAlignment.TopLeft).Stretch(84, 43, 10, 12);
    }
}
