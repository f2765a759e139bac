using MirvoKit;

namespace Saucer.Content;

/// <summary>The transition between scenes: banks of cloud close in from both sides, and part again over the new scene.</summary>
public static class CloudTransition
{
    private const float PuffSize = 256f;

    public static Template Template => Assets.Define(() => new Template(Build));

    private static Sprite Puff =>
        Assets.Define(() => new Sprite(PuffSize, PuffSize, d => d.Circle(128, 128, 127).Fill(Color.White)));

    private static SceneObject Build()
    {
        var canvas = UISkin.Overlay(nameof(CloudTransition), UIOrder.Transitions);
        var screen = canvas.Area("Clouds");
        screen.Add(new Image { color = Color.Clear });
        var group = screen.Add(new UIElementGroup());

        // Back to front. The first pair of banks meets in the middle, and is the last to leave.
        (uint Colour, float Reach)[] layers = [(0x8FD3FF, 660f), (0xC6E9FF, 330f), (0xFFFFFF, 120f)];
        foreach (var (index, (colour, reach)) in layers.Index())
        {
            foreach (int side in (int[])[-1, 1])
            {
                group.elements.Add(Bank(screen, side, reach, Color.Hex(colour), index).Element(new UIAnimation
                {
                    ShowSeconds = 0.45f - index * 0.05f,
                    ShowDelay = index * 0.05f,
                    HideSeconds = 0.6f - index * 0.06f,
                    Offset = new Vector2(side * (reach + PuffSize * 0.8f), 0f),
                }));
            }
        }

        var emblem = screen.AddChild("Emblem");
        emblem.Picture(SplashArt.Saucer).Pin(Anchor.Center, 0, 24, 272, 160);
        var bar = emblem.Bar(UIPalette.Gold, 200f, 22f).At(Anchor.Center, 0, -86);
        group.elements.Add(emblem.Element(UIAnimation.Grow with { ShowDelay = 0.15f, HideSeconds = 0.25f }));

        canvas.Add(new SceneTransitionUIEG { myUIEG = group, loadingBar = bar, barCatchingSpeed = 1.5f, minimumBarValue = 0.1f });
        return canvas.SceneObject;
    }

    /// <summary>A sheet that reaches in from one side of the screen, with a row of puffs along its edge.</summary>
    private static UIRect Bank(UIRect screen, int side, float reach, Color colour, int layer)
    {
        var (outer, inner) = side < 0 ? (Anchor.Left, Anchor.Right) : (Anchor.Right, Anchor.Left);
        var bank = screen.Picture(null, colour).Named("Bank").Pin(outer, 0, 0, reach, Screen.Height).Rect;
        for (int i = 0; i < 6; i++)
        {
            float size = PuffSize * (0.86f + 0.14f * Maths.Sin(i * 137f + layer * 71f + side * 40f));
            float bulge = 26f * Maths.Sin(i * 151f + layer * 97f - side * 55f) + 9f * (i - 2.5f) * (i - 2.5f) - 30f;
            bank.Icon(Puff, size).At(inner, -side * (size / 2f + bulge), (i - 2.5f) * 140f + side * 18f).color = colour;
        }
        return bank;
    }
}
