/*
 * Plays the spinning wheel through its button and its methods, covering free spins, spins paid for
 * with an ad, interrupted turns and the reward. Shown builds a complete wheel whose slots pay 1 to
 * 5 coins. A turn pauses the game, brings a slot to rest, shows the reward and waits for
 * TakeReward, which pays. The free spins left live in Preferences, so tests set or read them
 * there.
 */
namespace MirvoKit.Tests;

public sealed class WheelTests : IDisposable
{
    private const string FreeSpinsKey = "MIRVO_SPINNING_WHEEL_FREE_SPINS_spinningWheel";

    private readonly TestHost host = KitApp.BootEmpty();

    private static Consumable Coins => Assets.Define(() => new Consumable());

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 5)]
    [InlineData(true, -3)]
    public void Every_spin_stops_at_the_same_place_on_the_slot_that_it_pays_once(bool clockwise, int fullRotations)
    {
        var wheel = Shown(new SpinningWheel { freeSpins = 6, slotsAssignClockwise = clockwise, fullRotations = fullRotations });
        for (int spin = 1; spin <= 6; spin++)
        {
            // Lets the wheel settle after the last reward before its button is read and clicked.
            host.Run(0.4f);
            Assert.Equal($"Spin {spin} / 6", wheel.spinBTNTXT!.Text);
            var (coins, angle) = (Coins.Value, wheel.GetBodyCurrentEuler().Z);
            host.Click(wheel.spinBTN);
            // Asked for while the wheel is still turning, the reward must not be paid; the balance
            // is compared after the stop.
            wheel.TakeReward();
            host.Run(5f);
            Assert.Equal((coins, true), (Coins.Value, wheel.rewardUIE!.IsVisible));
            // Dividing by the signed number of rotations checks distance and direction at once.
            // For -3 the divisor is -1080, so the angle must have fallen by more than 648 degrees;
            // for 5 it must have grown by more than 1080.
            Assert.True((wheel.GetBodyCurrentEuler().Z - angle) / (360f * fullRotations) > 0.6f);

            wheel.TakeReward();
            wheel.TakeReward();
            // The winner rests with its up direction pointing down. Single also fails when no slot
            // or more than one lies there, as when the wheel stops between two.
            var winner = wheel.slotsPool.GetAllTakenUnits().Single(slot => slot.Transform.Up.Y < -0.999f);
            // The reward was taken twice, so paying twice would show double the amount written on
            // the slot.
            Assert.Equal(winner.amountTXT.Text, $"{Coins.Value - coins}");
        }
    }

    [Fact]
    public void After_the_free_spins_only_an_ad_watched_to_its_reward_turns_the_wheel()
    {
        // Set before the wheel is shown, so that it opens with no free spin left.
        Preferences.SetInt(FreeSpinsKey, 0);
        var socket = ScriptedSocket.Install();
        var wheel = Shown(new SpinningWheel());
        Assert.Equal(("<sprite=\"RVIcon\", index=0>Spin", true), (wheel.spinBTNTXT!.Text, wheel.rvSpinUIEs[0].IsVisible));

        foreach (bool rewarded in (bool[])[false, true])
        {
            host.Click(wheel.spinBTN);
            socket.EndAd(rewarded);
            host.Run(5f);
            // An ad closed without its reward leaves the wheel at rest. After a rewarded one
            // IsTurning stays true although the wheel has stopped, because the reward has not been
            // taken.
            Assert.Equal((rewarded, rewarded), (wheel.IsTurning(), wheel.rewardUIE!.IsVisible));
        }
        Assert.Equal(["rewarded spinningWheel", "rewarded spinningWheel"], socket.Calls);

        wheel.ResetFreeSpin();
        // By default there is one free spin, and the label then carries no count, unlike "Spin 1 /
        // 6".
        Assert.Equal(
            ("Spin", false, 1), (wheel.spinBTNTXT.Text, wheel.rvSpinUIEs[0].IsVisible, Preferences.GetInt(FreeSpinsKey)));
    }

    [Fact]
    public void A_turn_that_ends_while_the_wheel_is_hidden_leaves_its_button_working()
    {
        var wheel = Shown(new SpinningWheel { freeSpins = 3 });
        var turn = wheel.TurnAsync(isFreeSpin: true, CancellationToken.None);
        wheel.Hide();
        host.Run(5f);
        wheel.TakeReward();
        // Gives the awaiting turn a frame to finish, since Outcome fails on a task that still
        // runs.
        host.Step();
        Assert.Equal((Coins.Value, 1f), (turn.Outcome()!.changeAmount, Clock.TimeScale));

        wheel.Show();
        host.Run(0.4f);
        host.Click(wheel.spinBTN);
        // A free spin is counted off when its turn ends, not when it begins: 3 became 2 after the
        // first turn and is still 2 during this one.
        Assert.Equal((true, 2), (wheel.IsTurning(), Preferences.GetInt(FreeSpinsKey)));
    }

    [Fact]
    public void A_second_turn_ends_the_first_before_it_looks_for_a_free_spin()
    {
        var socket = ScriptedSocket.Install();
        var wheel = Shown(new SpinningWheel());
        wheel.Turn();
        host.Run(1f);
        wheel.Turn();
        host.Run(5f);
        // Ending the first turn used up the single free spin, so the second asks for an ad. That
        // ad is never ended here, which keeps the wheel in its turn with no reward to show.
        Assert.Equal((true, 0, 1), (wheel.IsTurning(), Preferences.GetInt(FreeSpinsKey), socket.Calls.Count));
        Assert.False(wheel.rewardUIE!.IsVisible || wheel.spinAvailableUIE[0].IsVisible);
    }

    [Fact]
    public void Leaving_in_mid_turn_uses_the_free_spin_up_pays_nothing_and_ends_the_pause()
    {
        var turn = Shown(new SpinningWheel()).TurnAsync(isFreeSpin: true, CancellationToken.None);
        host.Run(1f);
        Assert.Equal(0f, Clock.TimeScale);
        MirvoSceneManager.ReloadOpenedScene();
        host.Step(2);
        Assert.Null(turn.Outcome());
        // The default of -1 tells a saved zero from a missing key.
        Assert.Equal((0, 0f, 1f), (Preferences.GetInt(FreeSpinsKey, -1), Coins.Value, Clock.TimeScale));
    }

    /// <summary>
    /// Wires up every part that the wheel needs before adding it to the scene, then runs 0.4
    /// seconds so that it is on screen and can be clicked.
    /// </summary>
    private SpinningWheel Shown(SpinningWheel wheel)
    {
        var screen = Canvas.CreateOverlay("Wheel", 0).Rect;
        var (body, button) = (screen.AddChild("Body"), screen.AddChild("Button"));
        var slot = body.AddChild("Slot");
        var icon = slot.Add(new Image { hitTestable = false });
        slot.Add(new SpinningWheelSlot { iconIMG = icon, amountTXT = slot.AddChild("Amount").Add<RichText>() });

        wheel.rewardsGroup.rewards =
            [.. Enumerable.Range(1, 5).Select(amount => new WeightedConsumableReward { Reward = new(Coins, amount) })];
        // The one slot serves as the pattern from which the pool fills the body, one slot for each
        // reward.
        wheel.slotsPool.Construct([slot.Require<SpinningWheelSlot>()], body);
        (wheel.rotatableBody, wheel.idleAutoRotateSpeed, wheel.myUIE) = (body, 20f, screen.Add<UIElementGroup>());
        wheel.spinBTN = button.Add(new KButton { targetGraphic = button.Add<Image>() });
        wheel.spinBTNTXT = button.AddChild("Label").Add<RichText>();
        (wheel.spinAvailableUIE, wheel.rvSpinUIEs) = ([button.Add<UIElement>()], [screen.AddChild("Ad").Add<UIElement>()]);
        wheel.rewardUIE = screen.AddChild("Reward").Add<UIElement>();
        screen.Add(wheel).Show();
        host.Run(0.4f);
        return wheel;
    }
}
