/*
 * Checks paying with consumables, the popup that names what is lacking, and the giving of rewards.
 * The host is booted with settings that supply a popup template, and the popup is then looked up
 * in the scenes on each use. Every test starts from 10 coins and 2 gems, so expected balances
 * follow from those defaults.
 */
namespace MirvoKit.Tests;

public sealed class ConsumableTests : IDisposable
{
    private readonly TestHost host =
        new KitApp().Settings(() => new ConsumablesSettings { OutOfConsumablesPopup = PopupTemplate() }).Boot();
    private readonly Consumable coins =
        new() { id = "coins", displayNameSingle = "Coin", displayNamePlural = "Coins", defaultValue = 10f };
    private readonly Consumable gems = new() { id = "gems", displayNamePlural = "Gems", defaultValue = 2f };

    private static OutOfConsumableUIEGPopup Popup => Scenes.Find<OutOfConsumableUIEGPopup>()!;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(5f, 5f, 2f, null)]
    [InlineData(12f, -2f, 2f, null)]
    [InlineData(5f, 0f, 3f, "Gems")]
    [InlineData(6f, 6f, 1f, "Coins")]
    public void A_price_is_summed_per_consumable_and_paid_whole_or_not_at_all(
        float someCoins, float moreCoins, float someGems, string? lacking)
    {
        // Coins appear twice and must be added up: 6 + 6 = 12 exceeds 10 although either part
        // alone would fit, while 12 - 2 = 10 is just affordable. The entry without a consumable
        // must be passed over.
        ConsumableChange[] price = [new(coins, someCoins), new(), new(gems, someGems), new(coins, moreCoins)];
        bool paid = lacking is null;

        // The flag decides whether a shortage opens the popup. It is off here, so the popup must
        // stay hidden until Consume is called with it on.
        Assert.Equal(paid, ConsumableMerchant.IsAffordable(price, false));
        Assert.False(Popup.uieg.IsVisible);
        Assert.Equal(paid, ConsumableMerchant.Consume(price, true));

        // Paying rows cost exactly 10 and 2. In a refused one nothing is taken, not even from the
        // consumable there was enough of.
        Assert.Equal(paid ? (0f, 0f) : (10f, 2f), (coins.Value, gems.Value));
        Assert.Equal(!paid, Popup.uieg.IsVisible);
        Assert.EndsWith(lacking ?? "", Popup.descriptionTXT.Text);
    }

    [Fact]
    public void The_popup_survives_a_scene_change_and_names_the_consumable_in_its_colour()
    {
        coins.colors = [Color.Red];
        Scenes.Load(0);
        host.Step();

        Assert.False(ConsumableMerchant.Consume(coins, 11f, true));
        // The sprite name matches the singular display name, and the visible word is the plural.
        Assert.Equal("Out of <sprite=\"Coin\" index=0><color=#FF0000>Coins", Popup.descriptionTXT.Text);

        Popup.Hide();
        Assert.True(ConsumableMerchant.Consume(new ConsumableChange(coins, 10f), true));
        Assert.Equal((0f, false), (coins.Value, Popup.uieg.IsVisible));
    }

    [Fact]
    public void No_price_is_refused_and_an_empty_one_is_free()
    {
        Assert.False(ConsumableMerchant.Consume(null, 0f));
        // The cast picks the array overload. A null price is refused, whereas an empty one counts
        // as paid.
        Assert.False(ConsumableMerchant.Consume((ConsumableChange[]?)null));
        Assert.True(ConsumableMerchant.Consume([]));
    }

    [Fact]
    public void Rewards_are_drawn_evenly_whatever_their_weights()
    {
        var group = new WeightedConsumableRewardsGroup { rewards = [new() { weight = 0f }, new() { weight = 100f }] };

        // Summing indexes 0 and 1 counts the draws of the second reward. An even draw gives about
        // 200 of 400 with a standard deviation of 10, so the bounds allow four deviations; drawing
        // by weight would give 400.
        Assert.InRange(Enumerable.Range(0, 400).Sum(_ => group.GetRandomRewardIndex()), 160, 240);
        Assert.Null(new WeightedConsumableRewardsGroup().GetRandomReward());
    }

    [Fact]
    public void A_reward_giver_adds_every_entry()
    {
        var reward = new ConsumablesReward { rewards = [new(coins, 5f), new(coins, 1f)] };
        new SceneObject("Chest").Add(new ConsumablesRewardGiver { rewards = reward }).GiveRewards();
        Assert.Equal(16f, coins.Value);
    }

    private static OutOfConsumablePopup PopupTemplate() => new Template(() =>
    {
        var root = UIRect.Create("Popup");
        // The group and text are created before the popup is added, so it has both from the start.
        root.Add(new OutOfConsumableUIEGPopup { uieg = root.Add<UIElementGroup>(), descriptionTXT = root.Add<RichText>() });
        return root.SceneObject;
    }).Require<OutOfConsumablePopup>();
}
