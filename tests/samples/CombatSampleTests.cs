/*
 * Tests the arena and the wardrobe through clicks and keys on a booted host. The long fight uses
 * every perk and weapon, then stops the sources of new objects and checks that the pools have
 * their units back. The other two tests restart the host and compare what the player has
 * afterwards with what was chosen before.
 */
using MirvoKit;
using MirvoKit.Loot;
using MirvoKit.Roguelike;

namespace Saucer.Samples.Tests;

public sealed class CombatSampleTests
{
    [Fact]
    public void After_a_long_fight_with_every_weapon_and_perk_everything_pooled_is_back()
    {
        using var host = TestHost.Boot(SampleApp.Definition, ArenaSample.SceneName);
        var (hero, waves, perks) = (Scenes.Find<ArenaHero>()!, Scenes.Find<ArenaWaves>()!, Scenes.Find<PerksScreen>()!);
        host.Step();
        // All perks are on from the start, so that their projectiles and effects take part in the
        // whole fight.
        Array.ForEach(perks.handler.allPossiblePerks, perks.handler.ActivatePerk);
        int cleared = 0;
        waves.OnWaveCleared.AddListener(() => cleared++);
        for (int turn = 0; cleared < 9; turn++)
        {
            // Bounds the loop: 600 turns of 0.9 seconds are nine minutes of play.
            Assert.True(turn < 600, $"The fight stalled after {cleared} waves.");
            // An open perks screen stops time, so a card has to be taken before the fight can go
            // on.
            if (perks.myUIEG.IsVisible)
                host.Click(Scenes.Find<UIPerkCard>()!);
            host.Click(Rng.Source.Pick(Scenes.FindAll<AbilityUISlot>()));
            // Changes weapon every third turn: with three armaments, turns 0, 3, 6 and 9 tap the
            // digits 1, 2, 3 and 1.
            if (turn % 3 == 0)
                host.Tap(Key.Digit1 + turn / 3 % hero.armaments.Length);
            host.Run(0.9f);
        }

        // The waves go first, or new beasts would keep borrowing from the pools during the wait
        // below.
        waves.Destroy();
        perks.Hide();
        hero.Wield(0);
        hero.Wield(1); // Putting a weapon away also returns a golden arrow that it never got to fire.
        host.Run(6f);

        Assert.Empty(Scenes.FindAll<Projectile>());
        Assert.Empty(Scenes.FindAll<ArenaBeast>());
        Assert.DoesNotContain(Scenes.FindAll<Collider>(), piece => LootHandler.GetLootData(piece) is not null);
        Assert.All(hero.armaments, armament => AssertUsedAndBack(((RangedWeapon)armament.weapon).projectilesPool));
        AssertUsedAndBack(MirvoPooler.GetPool<Projectile>("Fireball"));
        AssertUsedAndBack(MirvoPooler.GetPool<Projectile>("GoldenArrow"));
        AssertUsedAndBack(MirvoPooler.GetPool<SceneObject>("Sparks"));
        AssertUsedAndBack(MirvoPooler.GetPool<SceneObject>("Blast"));
        AssertUsedAndBack(MirvoPooler.GetPool<ParticleEffect>("Scorch"));
        AssertUsedAndBack(MirvoPooler.GetPool<AbilityEffect>("Whirl"));
        AssertUsedAndBack(MirvoPooler.GetPool<ProjectileRicochetExtension>("ricochet_projectile"));

        // The first check keeps the second honest: a pool that was never used has nothing taken
        // either.
        static void AssertUsedAndBack<T>(DynamicPool<T>? pool)
        {
            Assert.NotEmpty(pool!.pool);
            Assert.Empty(pool.GetAllTakenUnits());
        }
    }

    [Fact]
    public void The_perks_screen_pauses_the_fight_and_the_pressed_card_survives_a_restart()
    {
        using var host = TestHost.Boot(SampleApp.Definition, ArenaSample.SceneName);
        host.Step();
        var screen = Scenes.Find<PerksScreen>()!;
        // Only two perks for three holders, so the third holder must stay off.
        screen.handler.selectablePerks = [screen.handler.GetPerkByID("Might")!, screen.handler.GetPerkByID("Ricochet perk")!];
        screen.Show();
        // Shown twice on purpose: there must still be two cards, and one choice must be enough to
        // set time going again.
        screen.Show();
        host.Run(0.5f);
        Assert.Equal((0f, 2), (Clock.TimeScale, Scenes.FindAll<UIPerkCard>().Count));
        Assert.Equal([true, true, false], screen.perkCardHolders.Select(holder => holder.IsActive));

        host.Click(Scenes.Find<UIAbilityAcquirerPerk>()!);
        Assert.Equal((1f, false), (Clock.TimeScale, screen.myUIEG.IsVisible));
        host.Restart(scene: ArenaSample.SceneName);
        host.Step(3);
        Assert.Equal(
            ["Fireball", "Vortex", "Ricochet"], SceneReferences.PlayerCombat!.ActiveAbilities.Select(ability => ability.ID));

        // Leaving by Escape while the screen holds time still must bring the menu up at normal
        // speed.
        Scenes.Find<PerksScreen>()!.Show();
        host.Tap(Key.Escape);
        host.Step(2);
        Assert.Equal((SampleMenu.SceneName, 1f), (Scenes.Active.Name, Clock.TimeScale));
    }

    [Fact]
    public void What_is_equipped_in_the_wardrobe_is_shown_again_after_a_restart()
    {
        using var host = TestHost.Boot(SampleApp.Definition, WardrobeSample.SceneName);
        host.Step();
        for (int i = 0; i < 9; i++)
            host.Click(Scenes.FindAll<KButton>().Single(button => button.Name == "Rummage button"));
        // The order matters: the robe comes after the armour and takes its place, which is why
        // Armour is back among the slots at the end.
        foreach (string name in new[] { "Crown", "Armour", "Robe", "Cape", "Sword" })
        {
            host.Click(Scenes.FindAll<InventoryItemSlot>().Single(slot => slot.Item!.ID == name));
            host.Click(Scenes.Find<InventoryEquipmentItemInfoPanel>()!.equipBTN);
        }

        host.Restart(scene: WardrobeSample.SceneName);
        host.Step();
        // Sorted by name, so the order of the parts does not count.
        Assert.Equal(["Cape", "Crown", "Plain", "Robe", "Short", "Sword", "Trousers"],
            SceneReferences.PlayerEquipment!.SceneObject.GetAllInChildren<Renderer>().Select(part => part.Name).Order());
        Assert.Equal(["Armour", "Cap", "Gem", "Honey", "Staff", "Wizard hat"],
            Scenes.FindAll<InventoryItemSlot>().Select(slot => slot.Item!.ID).Order());
    }
}
