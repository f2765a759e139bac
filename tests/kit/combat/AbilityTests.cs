/*
 * Exercises abilities on a real CharacterCombat: granting, performing, cooldown, removal, and
 * their effects on projectiles, controls and the ability bar. Each test starts with the Fighter
 * built by Enter, grants abilities through Combat and lets the host's clock run. Results are read
 * from damage on foes, from projectile pools looked up by name, and from listener counts that show
 * whether a removed object has let go of its events.
 */
using MirvoKit.Tests.Characters;
using static MirvoKit.Tests.Combat.Fighter;

namespace MirvoKit.Tests.Combat;

public sealed class AbilityTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();
    /// <summary>
    /// Field initialisers run in textual order, so the host must stay declared above the fighter it
    /// is needed for.
    /// </summary>
    private readonly Fighter fighter = Enter();

    public AbilityTests() => host.Step();

    private CharacterCombat Combat => fighter.Combat;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Usages_add_up_on_one_instance_and_the_cooldown_runs_in_game_time()
    {
        var asset = Shot("Bolt");
        var bolt = Combat.AddAbility(asset, infiniteUsages: false, 1);
        // Granting the same asset again tops up the existing instance: 1 + 2 = 3 usages, and two
        // successful performances leave the 1 checked at the end. The infinite flag of this second
        // grant does not make the instance infinite.
        Assert.Same(bolt, Combat.AddAbility(asset, infiniteUsages: true, 2));
        // The tuple is evaluated from left to right. The asset itself cannot be performed, only
        // the instance made from it; the third call fails because the second has just started the
        // cooldown.
        Assert.Equal(
            (false, true, false), (Combat.PerformAbility(asset), Combat.PerformAbility(bolt), Combat.PerformAbility(bolt)));

        host.Run(0.5f);
        // With time stopped, the two seconds must not count. Only 0.5 + 0.6 = 1.1 seconds of game
        // time have passed when the shot is allowed again.
        Clock.TimeScale = 0f;
        host.Run(2f);
        Assert.False(Combat.PerformAbility(bolt));
        Clock.TimeScale = 1f;
        host.Run(0.6f);
        Assert.Equal((true, 1), (Combat.PerformAbility(bolt), bolt.RemainingUsages));
    }

    [Theory]
    [InlineData("finishes")]
    [InlineData("disabled")]
    [InlineData("replaced")]
    public void A_shot_holds_the_character_and_lets_go_however_it_ends(string ending)
    {
        var asset = Shot("Bolt");
        asset.disableAllControls = true;
        Combat.PerformAbility(Combat.AddAbility(asset, infiniteUsages: true, 1));
        Assert.Equal((false, true, false), Freedom());

        if (ending == "disabled")
            fighter.Gun.Enabled = false;
        else if (ending == "replaced")
            Combat.InitializeWeapon(fighter.Make(new RangedWeapon()));
        host.Run(0.3f);

        Assert.Equal((true, false, true), Freedom());
        // A bullet flies for up to a second, so after 0.3 seconds a fired one is still taken from
        // its pool. An interrupted shot must release the character without having fired.
        Assert.Equal(ending == "finishes" ? 1 : 0, MirvoPooler.GetPool<Projectile>("Bolt")!.GetAllTakenUnits().Count);

        (bool, bool, bool) Freedom() =>
            (((IWeaponHolder)Combat).CanWeaponAttack, fighter.Legs.IsPaused, fighter.CanPerformNewAction);
    }

    [Fact]
    public void The_last_usage_plays_out_before_the_ability_is_deactivated_and_it_can_be_granted_again()
    {
        // The block is 1 high and centred at -2.5, which puts its top at -2, the height expected
        // of the crater below.
        Cast.Block(Vector3.Down * 2.5f, new Vector3(40f, 1f, 40f), Cast.GroundLayer);
        var foe = Foe(5f, 0f);
        // With the gun silenced, any new damage to the foe comes from the bomb. The short run that
        // follows gives the sight time to find the foe.
        Combat.AddWeaponAttackDisabler("test");
        host.Run(0.3f);
        var asset = new ImpactSpawnerProjectileAbility
        {
            Name = "Bomb",
            projectile = Bullet("Bomb"),
            impactAbilityEffect = new Template("Crater", root =>
                root.Add(new AbilityEffect { autoEndAfter = 1f })).Require<AbilityEffect>(),
            trySpawnOnGround = true,
            groundLayers = LayerMask.Of(Cast.GroundLayer),
        };

        for (int round = 0; round < 2; round++)
        {
            int before = DamageTo(foe);
            Assert.True(Combat.PerformAbility(Combat.AddAbility(asset, infiniteUsages: false, 1)));
            // The ability leaves the active list as soon as its last usage is spent, while its
            // shot is still under way. Its pool must outlive that moment and be gone by the end of
            // the round, so that the second round starts afresh.
            Assert.Empty(Combat.ActiveAbilities);
            host.Run(2f);
            Assert.True(DamageTo(foe) > before);
            Assert.Equal(-2f, Scenes.Find<AbilityEffect>()!.Transform.Position.Y, 0.01f);

            host.Run(0.6f);
            Assert.Empty(Scenes.FindAll<AbilityEffect>(includeInactive: true));
            Assert.Null(MirvoPooler.GetPool<Projectile>("Bomb"));
        }
    }

    [Fact]
    public void An_ability_keeps_shooting_after_another_has_destroyed_the_pool_they_share()
    {
        var (first, second) = (Shot("First"), Shot("Second"));
        // Both abilities now use one projectile, and so one pool, which goes when the first is
        // removed.
        second.projectile = first.projectile;
        Combat.AddAbility(first, infiniteUsages: true, 1);
        var kept = Combat.AddAbility(second, infiniteUsages: true, 1);
        Combat.RemoveAbility(first);

        Combat.PerformAbility(kept);
        // The wait is the check: a projectile has to appear although the shared pool was
        // destroyed.
        host.RunUntil(() => Scenes.Find<Projectile>() is not null);
    }

    [Theory]
    [InlineData(NumberOperation.Multiply, 3, 300)]
    [InlineData(NumberOperation.Divide, 8, 12)]
    [InlineData(NumberOperation.Set, 5, 5)]
    public void Every_third_attack_fires_the_special_projectile_until_the_ability_is_removed(
        NumberOperation operation, int value, int damage)
    {
        var asset = new XAttackProjectileChangerAbility
        {
            Name = "Third",
            projectile = Bullet("Gold"),
            changeAttackNumber = 3,
            damageOperation = operation,
            damageValue = value,
        };
        Combat.AddAbility(asset, infiniteUsages: true, 1);
        List<string> fired = [];
        fighter.Gun.OnSpawnedProjectile.AddListener(shot => fired.Add($"{shot.Name} {shot.Damage}"));
        Foe(0f, 4f);
        // Three shots are one full cycle, so the third is gold. The sixth would be gold too if the
        // removed ability still counted attacks. The gun's 100 damage becomes 300, 12 (100 / 8 =
        // 12.5, cut to a whole number) or 5.
        host.RunUntil(() => fired.Count == 3);
        Combat.RemoveAbility(asset);
        host.RunUntil(() => fired.Count == 6);

        Assert.Equal(["Bullet 100", "Bullet 100", $"Gold {damage}", "Bullet 100", "Bullet 100", "Bullet 100"], fired);
        Assert.Equal(0, Combat.OnWeaponRequestAttack.ListenerCount);
    }

    [Fact]
    public void Two_ricochet_abilities_keep_their_own_settings()
    {
        var wide = (RicochetAbility)Combat.AddAbility(
            new RicochetAbility { Name = "Wide", ricochet = { detectionLayers = Foes } }, true, 1);
        Combat.AddAbility(new RicochetAbility { Name = "Short", ricochet = { bounceOffDistance = 0.1f } }, true, 1);
        wide.Activate(Combat, true, 1); // The second ability now hears of a shot first, and gets the unit that seeded the pool.
        Foe(0f, 4f);
        // The foes stand about 3.2 apart, within the 5 of the wide ability but far beyond the 0.1
        // of the short one. Damage here therefore comes from bounces with the wide settings.
        var second = Foe(3f, 5f);
        host.Run(4f);

        Assert.Equal(5f, wide.ricochet.bounceOffDistance);
        Assert.True(DamageTo(second) > 5 * 75);
    }

    [Fact]
    public void A_shot_still_bounces_when_its_ricochet_ability_is_removed_in_flight_and_the_next_does_not()
    {
        var ricochet = Combat.AddAbility(new RicochetAbility { Name = "Wide", ricochet = { detectionLayers = Foes } }, true, 1);
        Foe(0f, 4f);
        var second = Foe(3f, 5f);
        host.RunUntil(() => fighter.Shots.Count == 1);

        // The shot in the air keeps its bounce, while those fired during the next two seconds have
        // none. A single bounce deals 75 to 85, so a second one would break the range.
        Combat.RemoveAbility(ricochet);
        host.Run(2f);

        Assert.InRange(DamageTo(second), 75, 85);
        Assert.False(host.HasLogged("not in the taken units list"));
    }

    [Fact]
    public void A_vortex_pulls_along_its_axes_only()
    {
        var box = Cast.Target(3f, 0f);
        Cast.Spawn(root => root.Add(new SuctionVortex
        {
            detector = root.Add(new AreaDetector
            {
                detectionCenter = root.Transform,
                detectionLayers = Foes,
                detectionRate = 0f,
            }),
        }), Vector3.Up * 2f);
        host.Run(1f);
        // In one second the box moves from x = 3 to x = 2 but stays at height 0, although the
        // vortex hangs at height 2.
        Cast.AssertNear(Vector3.Right * 2f, box.Transform.Position, 0.05f);
    }

    [Fact]
    public void The_bar_has_one_slot_for_each_active_ability_and_a_reused_slot_forgets_the_old_one()
    {
        var canvas = Canvas.CreateOverlay("Bar", 0).Rect;
        var seed = canvas.AddChild("Slot").Pin(Anchor.Center, 0f, 0f, 100f, 100f);
        var count = seed.AddChild("Count").Add<RichText>();
        var slot = seed.Add(new AbilityUISlot
        {
            cooldownProgress = seed.Add<Image>(),
            usagesHolder = count.SceneObject,
            remainingUsagesTXT = count,
        });
        var bar = canvas.Add(
            new AbilitySlotsGroup { characterCombat = Combat, slotsPool = { pool = [slot], poolHolder = canvas } });
        var bolt = Combat.AddAbility(Shot("Bolt"), infiniteUsages: false, 2);
        Combat.AddAbility(new RicochetAbility { Name = "Passive" }, infiniteUsages: true, 1);
        host.Step();
        bar.Enabled = false;
        bar.Enabled = true;
        // Two abilities are active, but the passive ricochet gets no slot. Switching the bar off
        // and on must not add a second slot for the bolt either.
        Assert.Single(Scenes.FindAll<AbilityUISlot>());

        host.Click(slot);
        host.Run(0.45f);
        Assert.Equal("1", count.Text);
        Assert.InRange(slot.cooldownProgress.fillAmount, 0.4f, 0.6f);

        Combat.RemoveAbility(bolt);
        Combat.AddAbility(Shot("Other"), infiniteUsages: false, 7);
        // The text belongs to the seed slot, so reading 7 from it proves that the slot was reused.
        // The zero counts show that it no longer listens to the bolt.
        Assert.Equal(("7", 0, 0), (count.Text, bolt.OnUsagesAdded.ListenerCount, bolt.OnReady.ListenerCount));

        bar.Destroy();
        Assert.Equal((0, 0), (Combat.OnAbilityAdded.ListenerCount, Combat.OnAbilityRemoved.ListenerCount));
    }

    /// <summary>
    /// The ability and its bullet share a name, which lets a test find the pool by the ability's
    /// name.
    /// </summary>
    internal static InsantProjectileShotAbility Shot(string name) => new() { Name = name, projectile = Bullet(name) };
}
