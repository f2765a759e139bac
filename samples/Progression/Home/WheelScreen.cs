/*
 * Draws the wheel and puts its screen together, leaving the spinning to SpinningWheel. Rewards
 * sets the number of slots for both the drawn face and the wheel's reward list, so the two stay in
 * step. Build returns the wheel, and the home scene calls Show on it. Refill, close and take are
 * then bound straight to the wheel's methods.
 */
using MirvoKit;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>The wheel of prizes. It stops with the winning slot at the top, under the pointer.</summary>
internal static class WheelScreen
{
    private const float Size = 520f;

    /// <summary>
    /// Neighbours differ as long as the slot count does not leave a remainder of 1: with 8 slots
    /// the last is red beside the first blue, with 9 both would be blue.
    /// </summary>
    private static readonly Color[] Colors = [UIPalette.Blue, UIPalette.Orange, UIPalette.Teal, UIPalette.Red];

    private static ConsumableChange[] Rewards =>
    [
        new(Prizes.Coins, 50), new(Prizes.Gems, 5), new(Prizes.Energy, 10), new(Prizes.Coins, 1500),
        new(Prizes.Gems, 25), new(Prizes.Coins, 200), new(Prizes.Energy, 30), new(Prizes.Gems, 1),
    ];

    private static Sprite Face => Assets.Define(() => new Sprite(200, 200, d =>
    {
        int count = Rewards.Length;
        float step = 360f / count;
        d.Circle(100, 100, 97).Fill(UIPalette.Gold).Outline(UIPalette.Ink, 2.5f);
        var disc = d.Circle(100, 100, 88).Fill(UIPalette.Ink).Outline(UIPalette.Ink, 1.5f);
        // Half the width of a wedge at the top edge, so that neighbours meet exactly. Eight slots
        // give 100 * tan(22.5°) = 41.4. At least three are needed, since with two the cosine is 0.
        float half = 100f * Maths.Sin(step / 2f) / Maths.Cos(step / 2f);
        for (int i = 0; i < count; i++)
        {
            var color = Colors[i % Colors.Length];
            // The first wedge is centred on the top and the rest follow by whole steps, cut to the
            // disc's round edge.
            d.Polygon(100, 100, 100 - half, 0, 100 + half, 0).Rotate(i * step, 100, 100)
                .Fill(Paint.Vertical(color.Lighter(0.25f), color)).Stroke(UIPalette.Ink, 1.2f).Inside(disc);
            // Half a step further on, so the studs sit on the borders between wedges, at 22.5°,
            // 67.5° and so on.
            d.Circle(100, 7, 2.6f).Rotate((i + 0.5f) * step, 100, 100).Fill(Color.White).Outline(UIPalette.Ink, 0.8f);
        }
    }));

    private static Sprite Pointer => Assets.Define(() => new Sprite(64, 64, d =>
        d.Polygon(8, 6, 56, 6, 32, 59).Round(5).Fill(Paint.Vertical(0xFFFFFF, 0xD3DEF2)).Outline(UIPalette.Ink, 4)));

    public static SpinningWheel Build()
    {
        var screen = UISkin.Overlay("Wheel", UIOrder.Screens).Area("Screen");
        screen.Dimmer().color = UIPalette.Night;
        screen.Sunburst(UIPalette.Purple, 1100).At(Anchor.Center, 0, 50);
        var stand = screen.AddChild("Stand").Pin(Anchor.Center, 0, 50, Size, Size);
        var body = stand.Picture(Face).Named("Body").Rect;
        // The hub and the pointer belong to the stand, not to the body, so they keep still while
        // the body turns.
        stand.Icon(UISprites.Disc(UIPalette.Purple), 104).Rect.Icon(Icons.Ufo, 74);
        stand.Icon(Pointer, 72).At(Anchor.Top, 0, 30);

        var spin = screen.Button("", UIPalette.Green, 300, 84).Named("Spin").At(Anchor.Center, 0, -278);
        spin.Caption.Sprites = Prizes.AdSprites;
        var refill = screen.Button("Refill free spins", UIPalette.Purple, 240, 52).At(Anchor.Center, 400, -278);
        var close = screen.CloseButton().Named("Close wheel").At(Anchor.TopRight, -24, -20);

        var prize = screen.Popup("You won!", 420, 400, UIPalette.Gold);
        // Without a close button, Take is the way out of the popup, and it calls TakeReward.
        prize.Close.SceneObject.SetActive(false);
        var take = prize.Body.Button("Take", UIPalette.Green, 220).At(Anchor.Bottom);

        var wheel = screen.Add(new SpinningWheel
        {
            rewardsGroup = new() { rewards = [.. Rewards.Select(reward => new WeightedConsumableReward { Reward = reward })] },
            freeSpins = 2,
            slotsStartRotation = 0f,
            rotationDuration = 3.5f,
            rotationEasingType = new EasingType(MotionType.EaseOut, new(new EasingEquationsParameters.EaseInOutParameters(3))),
            idleAutoRotateSpeed = 6f,
            spinBTN = spin,
            spinBTNTXT = spin.Caption,
            myUIE = screen.Group(UIAnimation.Fade),
            rotatableBody = body,
            slotsPool = new() { pool = [BuildSlot(body.AddChild("Slot"), 76, y: 178)], poolHolder = body },
            spinAvailableUIE = [spin.Element(UIAnimation.Pop), close.Element(UIAnimation.Fade)],
            rvSpinUIEs = [refill.Element(UIAnimation.Pop)],
            rewardUIE = prize.Group,
            rewardView = BuildSlot(prize.Body.Sunburst(UIPalette.Gold, 300).At(Anchor.Center, 0, 48), 130, y: 16),
        });
        refill.onClick.Bind(wheel.ResetFreeSpin);
        close.onClick.Bind(wheel.Hide);
        take.onClick.Bind(wheel.TakeReward);
        take.m_OnClickSFX = Sounds.Collect;
        return wheel;
    }

    /// <summary>
    /// Serves the wheel and the prize popup, with the text scaled to the icon. An icon of 76 at 178
    /// gets text of size 28.9, centred at 121.8. The picture and amount start empty, for the slot
    /// to fill.
    /// </summary>
    private static SpinningWheelSlot BuildSlot(UIRect slot, float iconSize, float y) => slot.Add(new SpinningWheelSlot
    {
        iconIMG = slot.Icon(null, iconSize).At(Anchor.Center, 0, y),
        amountTXT = slot.Label("", iconSize * 0.38f)
            .Pin(Anchor.Center, 0, y - iconSize * 0.74f, iconSize * 1.5f, iconSize * 0.6f),
    });
}
