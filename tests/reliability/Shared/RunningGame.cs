using System.Security.Cryptography;
using System.Text;

namespace Saucer.Reliability;

/// <summary>What must be true of the running game, whatever was done to it.</summary>
internal static class RunningGame
{
    private const float SecondsToPlay = 120f;

    /// <summary>The environment of a process on a German desktop.</summary>
    public static Dictionary<string, string?> German => new() { ["LANG"] = "de_DE.UTF-8", ["LC_ALL"] = "de_DE.UTF-8" };

    public static Player Ufo => SceneReferencesGame.Player!;

    public static bool IsInWorld => Scenes.Active.Name == WorldScene.Name && Ufo.Healthy.IsInitialized;

    public static IEnumerable<UpgradeTrack> Tracks =>
        Upgrades.All.Concat(Farms.All.SelectMany(farm => new[] { farm.Rate, farm.Capacity }));

    public static string Digest(string state) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(state)), 0, 8);

    /// <summary>The bot captures something, takes it to a base and is credited for it.</summary>
    public static void AssertPlayable(TestHost host)
    {
        host.RunUntil(() => IsInWorld, withinSeconds: 30f);
        AssertSound();

        var (hasCaptured, isUnloading, wasCredited) = (false, false, false);
        UfoModules.Vacuuming.OnVacuumableCaptured.AddListener(_ => hasCaptured = true);
        UfoModules.Cargo.OnCargoResourcesConsumed.AddListener((_, pad) => isUnloading = hasCaptured && pad is not null);
        foreach (var currency in Currencies.All)
        {
            float balance = currency.Value;
            currency.OnValueDeduct.AddListener(_ => balance = currency.Value);
            currency.OnValueAdd.AddListener(amount =>
            {
                wasCredited |= isUnloading && amount > 0f && currency.Value >= balance + amount;
                balance = currency.Value;
            });
        }

        var bot = new PlayerBot();
        using var modestly = FetchEasyPrey().GetEnumerator();
        for (float played = 0f; !wasCredited && played < 2f * SecondsToPlay; played += host.FrameLength)
        {
            isUnloading = false;
            if (played < SecondsToPlay)
                bot.Think();
            else
                modestly.MoveNext();
            host.Step();
        }
        Assert.True(wasCredited, $"Nothing was credited. The UFO is at {Hand.UfoPlace}, the bot was {bot.Errand}.");
        AssertSound();
    }

    /// <summary>Every figure that the player sees is a number within its range, and the UFO is where it may be.</summary>
    public static void AssertSound()
    {
        foreach (var consumable in Currencies.All.Concat(QuestItems.All).Append(PlayerLevels.Experience))
            Assert.True(float.IsFinite(consumable.Value), $"{consumable.Name} is {consumable.Value}.");
        foreach (var track in Tracks)
            AssertWithin(track.Upgrade.ID, track.Upgrade.Level, track.Upgrade.MaxLevel);
        Assert.True(float.IsFinite(PlayerLevels.Level.Value), $"The level is {PlayerLevels.Level.Value}.");
        foreach (var farm in Scenes.FindAll<ResourcesFarm>())
            AssertWithin($"The stock of {farm.id}", farm.Stock, farm.GetCapacity());
        foreach (var quest in Quests.All.Select(plan => plan.Quest))
        {
            foreach (var target in quest.TargetConsumablesChange)
                AssertWithin($"A delivery for {quest.ID}", quest.GetConsumedResourcesAmount(target.consumable), float.MaxValue);
            // An award that a save froze below zero is kept as it was shown; it only has to be a number.
            foreach (var award in quest.GetAwards())
                Assert.True(float.IsFinite(award.GetSavedValue()), $"An award of {quest.ID} is {award.GetSavedValue()}.");
        }
        foreach (var category in Quests.Categories.Categories.Where(category => category.IsActivated))
            Assert.Empty(category.GetQuests().Where(quest => quest.IsActivated).Except(category.GetActiveQuests()));
        AssertWithin("The hull", Ufo.Healthy.CurrentHealth, Ufo.Healthy.CurrentMaxHealth);

        var place = Ufo.Transform.Position;
        var island = RegionPlans.All.MinBy(plan => Vector2.Distance(plan.Center, place.XZ))!;
        var offset = Vector2.Abs(place.XZ - island.Center) - RegionPlan.CellSize / 2f;
        bool isOpen = PlayerLevels.Level.ValueInt >= PlayerLevels.ToOpen(island.Region) || island.Region == Region.Farm;
        bool isOverIsland = offset is { X: <= 0f, Y: <= 0f } && MathF.Abs(place.Y) < 0.5f;
        Assert.True(isOpen && isOverIsland, $"The UFO is out of bounds, at {place}.");
    }

    /// <summary>
    /// The bot goes by worth, and never gives up on a prize that is too much for a UFO whose upgrades were lost.
    /// </summary>
    private static IEnumerable<bool> FetchEasyPrey()
    {
        var (world, hand) = (new WorldView(), new Hand());
        while (true)
        {
            var prey = world.Spawners.SelectMany(spawner => spawner.Spawns)
                .Where(unit => unit is not AIVacuumable && unit.Get<PathFollower>() is null)
                .Where(unit => world.IsOpen(unit.Transform.Position))
                .MinBy(unit => unit.MyHealthy.CurrentMaxHealth);
            var place = prey?.Transform.Position ?? Vector3.Zero;
            var pad = world.NearestBase(place.XZ).Transform.Position;
            foreach (bool frame in hand.FlyBeamTo(place).Concat(Hand.Pause(3f)).Concat(hand.FlyOver(pad)))
                yield return frame;
        }
    }

    private static void AssertWithin(string what, float value, float most) =>
        Assert.True(value >= 0f && value <= most, $"{what} is {value}.");
}
