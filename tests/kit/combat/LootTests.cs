/*
 * Checks how loot is thrown, picked up, rewarded and pooled by running a booted game for set times
 * and then reading the scene. Kind builds a droppable kind whose pieces are sphere colliders on
 * the layer in the collector's mask, AddCollector spawns a holder around the shared collector
 * module, and Pieces finds what is still lying about. Rewards show in purse, which starts at 10
 * and moves by 3, so its balance tells what was granted. xUnit creates a new instance for each
 * case, so collector settings made in one test do not reach the next.
 */
using MirvoKit.Loot;
using MirvoKit.Tests.Characters;
using static MirvoKit.Loot.LootData;

namespace MirvoKit.Tests.Combat;

public sealed class LootTests : IDisposable
{
    private readonly TestHost host = new KitApp().Scene("Field").Boot();
    private readonly ScriptableFloat purse = new() { id = "Purse", defaultValue = 10f };
    private readonly LootCollectorModule collector = new() { lootLayers = LayerMask.Of(Cast.TargetLayer) };

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_piece_is_thrown_in_an_arc_and_can_only_be_picked_up_once_it_bounces()
    {
        Cast.WalkableGround();
        LootHandler.DropLoot(Kind(), Vector3.Zero, new DropLootAnimationData());
        host.Run(0.42f);
        var piece = Assert.Single(Pieces());
        Assert.Equal((2.5f, false), (MathF.Round(piece.Transform.Position.Y, 1), piece.Enabled));

        host.Run(1f);
        Assert.Equal((0f, true), (MathF.Round(piece.Transform.Position.Y, 1), piece.Enabled));
        // The lower bound proves that the piece lands away from its drop point, the upper one that
        // it does not scatter far.
        Assert.InRange(piece.Transform.Position.Length(), 0.01f, 1.5f);
    }

    /// <summary>
    /// From 10 with a change of 3, adding gives 13, subtracting 7 and setting 3; the inventory
    /// reward leaves the 10 alone and fills a slot instead.
    /// </summary>
    [Theory]
    [InlineData(LootRewardType.AddToScriptableFloat, 13f)]
    [InlineData(LootRewardType.SubtractFromScriptableFloat, 7f)]
    [InlineData(LootRewardType.SetScriptableFloat, 3f)]
    [InlineData(LootRewardType.AddToInventory, 10f)]
    public void Loot_nearby_is_collected_once_and_goes_back_to_its_pool(LootRewardType reward, float balance)
    {
        var bag = AddCollector();
        int collected = 0;
        collector.OnCollected.AddListener(() => collected++);
        LootHandler.DropLoot(Kind(reward), Vector3.Right * 2f, null);
        host.Run(1f);

        Assert.Equal((balance, 1), (purse.Value, collected));
        Assert.Equal(reward == LootRewardType.AddToInventory ? 1 : 0, bag.Content.Count);
        Assert.Empty(Pieces());
    }

    [Fact]
    public void A_limited_collector_leaves_other_kinds_until_it_sweeps_and_a_prevented_kind_grants_nothing()
    {
        var (coin, gem) = (Kind(), Kind());
        (collector.limitLoot, collector.includedLoot) = (true, [gem]);
        AddCollector();
        LootHandler.DropLoot([coin, gem], new Vector3(2f, 1f, 0f), null);
        host.Run(1f);
        var left = Assert.Single(Pieces());
        Assert.Equal((coin, 13f), (LootHandler.GetLootData(left), purse.Value));
        Assert.Equal(0, host.AllocatedDuring(30));

        // Subscribed only after the gem has been taken, so the single arrival has to be the coin.
        List<LootData> arrived = [];
        LootHandler.OnLootCollected.AddListener((kind, _) => arrived.Add(kind));
        LootHandler.PreventLootRewarding(coin);
        collector.CollectAllLoot(1f);
        host.Run(0.9f);
        // The sweep overrides limitLoot and takes its one second: after 0.9 s the coin has come
        // from X 2 to below 0.6 without arriving. Its arrival is still announced, but the
        // prevented reward leaves purse at 13.
        Assert.Equal((1f, true), (left.Transform.Position.Y, left.Transform.Position.X < 0.6f));
        host.Run(0.2f);
        Assert.Equal((coin, 13f), (Assert.Single(arrived), purse.Value));
    }

    [Fact]
    public void A_source_rolls_each_layer_on_its_own_when_its_event_fires_and_skips_empty_ones()
    {
        var (coin, gem) = (Kind(), Kind());
        var health = Fighter.Foe(0f, 0f).GetHealthyTarget()!;
        new SceneObject("Source").Add(new LootSource
        {
            layersData = new LootLayersData
            {
                layers =
                [
                    new() { probability = 1f },
                    new() { probability = 1f, items = [new() { lootData = coin, amount = new(2, 4) }] },
                    new() { probability = 0.25f, items = [new() { lootData = gem, amount = new(1, 1) }] },
                ],
            },
            dropLootAction =
            {
                Target = health,
                ComponentName = "Healthy",
                EventName = "OnDeath",
                selectedType = ListenToEvent.AcceptedTypes.Void,
            },
        });
        // The event is raised directly, with no frame run since Add, so the source must be
        // listening at once. Its first layer has probability 1 and no items, so all 200 rolls meet
        // the empty case.
        for (int i = 0; i < 200; i++)
            health.OnDeath.Invoke();
        host.Step(2);

        // Two to four coins average 3, so 200 rolls give about 600 with a standard deviation near
        // 11.5; a quarter of 200 gives about 50 gems, with one near 6. Narrower bounds would make
        // chance failures likelier.
        Assert.InRange(Pieces().Count(piece => LootHandler.GetLootData(piece) == coin), 560, 640);
        Assert.InRange(Pieces().Count(piece => LootHandler.GetLootData(piece) == gem), 30, 70);
    }

    [Fact]
    public void A_scene_change_ends_the_flights_and_the_next_scene_drops_afresh()
    {
        var coin = Kind();
        AddCollector();
        LootHandler.DropLoot(coin, Vector3.Right, null);
        host.Run(0.15f);
        // Loaded while the first coin is still under way. A purse left at 10 shows that its reward
        // ended with the scene, and the one piece found is the second drop.
        Scenes.Load("Field");
        host.Run(1f);
        LootHandler.DropLoot(coin, Vector3.Right, null);
        host.Step(2);

        Assert.Equal((10f, 1), (purse.Value, Pieces().Count));
    }

    /// <summary>
    /// Also returns pieces whose collider is disabled, which the arc test needs, but not collected
    /// ones. A sphere collider added to the scene for another purpose would be counted as loot.
    /// </summary>
    private static List<SphereCollider> Pieces() => Scenes.FindAll<SphereCollider>();

    private LootData Kind(LootRewardType reward = LootRewardType.AddToScriptableFloat) => new()
    {
        lootTemplate = new Template("Loot", root => root.Add<SphereCollider>().SceneObject.Layer = Cast.TargetLayer),
        rewardType = reward,
        scriptableFloatChange = new(purse, 3f),
        item = new StorableAsset { Name = "Key" },
    };

    /// <summary>
    /// The inventory is added while the initializer is evaluated, so it is on the root before the
    /// collector component is.
    /// </summary>
    private Inventory AddCollector() => Cast.Spawn(root => root.Add(new LootCollectorModulerComponent
    {
        modules = [collector],
        collectPoint = root.Transform,
        inventory = root.Add(new Inventory { slotsCount = 1 }),
    }).Inventory!);
}
