/*
 * Runs a ConsumableAnimationHandler and its bar through icon flights on an overlay canvas,
 * checking pooled icons, the shown number and the colour at chosen moments. xUnit builds a new
 * instance for each case, so the constructor sets up a fresh scene and steps one frame before the
 * test acts. The settings object is handed to the handler at build time and altered later by a
 * test, so both must hold the same instance.
 */
using MirvoKit;
using MirvoKit.Legacy;

namespace Saucer.Game.Tests;

public sealed class FlyToBarTests : IDisposable
{
    private readonly Field field;
    private readonly ConsumableIncreaseAnimationData settings = new();
    private ConsumableAnimationHandler handler = null!;
    private ConsumableUIBar bar = null!;
    private DynamicPool<UIRect> icons = null!;

    public FlyToBarTests()
    {
        field = new Field(() =>
        {
            var canvas = Canvas.CreateOverlay("HUD").Rect;
            bar = canvas.Add(new ConsumableUIBar
            {
                scriptableFloat = Field.Wood,
                amountTXT = canvas.AddChild("Amount").Add<RichText>(),
                iconIMG = canvas.AddChild("Icon").Add<Image>(),
            });
            icons = new DynamicPool<UIRect> { pool = [canvas.AddChild("Flying icon")], poolHolder = canvas };
            handler = canvas.Add(new ConsumableAnimationHandler
            {
                canvasRT = canvas,
                cargoListTxt = canvas.AddChild("Cargo").Add<RichText>(),
                consumableAnimationData =
                    [new() { consumable = Field.Wood, consumableBar = bar, iconsPool = icons, animationData = settings }],
            });
        });
        field.Host.Step();
    }

    private ConsumableAnimationHandler.ConsumableAnimationData Show => handler.consumableAnimationData[0];

    public void Dispose() => field.Dispose();

    [Fact]
    public void The_bar_waits_for_the_icons_and_then_counts_up_also_while_the_game_is_paused()
    {
        // At a time scale of zero the show can reach the figures below only by running on unscaled
        // time.
        Clock.TimeScale = 0f;
        Unload(37f);
        field.Host.Run(1.2f);
        // The 37 is already in the balance, yet the bar must stay at 0 while the four icons are
        // out.
        Assert.Equal((4, 0), (icons.GetAllTakenUnits().Count, bar.DisplayedValue));

        field.Host.Run(0.35f);
        Assert.InRange(bar.DisplayedValue, 10, 30);
        Assert.NotEqual(Color.White, bar.AmountTXT.color);
        Assert.Empty(icons.GetAllTakenUnits());
        field.Host.Run(0.3f);
        Assert.Equal(37, bar.DisplayedValue);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Overlapping_shows_and_spending_leave_the_bar_at_rest_on_the_balance(bool moveToBar)
    {
        settings.MoveToBar = moveToBar;
        Unload(100f);
        field.Host.Run(1.45f);
        Unload(50f);
        field.Host.Run(0.5f);
        Field.Wood.Deduct(30f);
        field.Host.Run(2.8f);

        // 100 + 50 - 30 = 120, so neither show may leave the bar on a target it took before the
        // deduction.
        Assert.Equal((120, Color.White, Vector3.One), (bar.DisplayedValue, bar.AmountTXT.color, bar.GetIconRT().LocalScale));
        Assert.True(bar.AutoUpdate);
        Assert.False(handler.IsUnitAnimationPlaying(Show) || Show.IsBarPulseAnimationPlaying);
    }

    [Fact]
    public void A_cancelled_show_gives_its_icons_back_and_shows_the_balance_at_once()
    {
        Unload(100f);
        field.Host.Run(1.4f);

        handler.CancelAnimation(Show);
        field.Host.Step();

        Assert.Equal((100, true, Color.White), (bar.DisplayedValue, bar.AutoUpdate, bar.AmountTXT.color));
        Assert.Empty(icons.GetAllTakenUnits());
    }

    private void Unload(float amount)
    {
        // Play comes first, while the balance is still the old one.
        handler.Play(Field.Wood, amount);
        Field.Wood.Add(amount);
    }
}
