/*
 * Checks when a weapon picks a target, asks to attack, fires and falls silent. Enter supplies a
 * fighter with a gun, adjustable stats and a record of its shots, and Foe places enemies at chosen
 * distances; each test then runs the clock and reads that record. Requests go through the
 * fighter's combat component, which can deny or disable them, so a missing shot may mean either no
 * request or a refused one. Freezing of enemies is covered here as well.
 */
using static MirvoKit.Tests.Combat.Fighter;

namespace MirvoKit.Tests.Combat;

public sealed class WeaponTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Waits_a_cooldown_kills_the_nearest_moves_on_and_ignores_what_is_out_of_range()
    {
        var fighter = Enter();
        var (near, next, far) = (Foe(0f, 4f, health: 150), Foe(6f, 0f, health: 50), Foe(-12f, 0f));
        // Long enough to aim but not to fire, since the first shot has to wait for the cooldown
        // too.
        host.Run(0.5f);
        Assert.Equal(
            (near, true, 0), (fighter.Gun.ClosestTarget, fighter.Gun.Animator!.GetBool("Aiming Weapon"), fighter.Shots.Count));

        host.RunUntil(() => DamageTo(near) > 0);
        Assert.InRange(DamageTo(near), 95, 105);
        host.Run(3f);

        Assert.True(near.GetHealthyTarget()!.IsDeadByPlayer() && next.GetHealthyTarget()!.IsDead());
        // At about 100 damage a hit, the foe with 150 health takes two shots and the one with 50
        // takes one, which makes three. The foe at distance 12 is never hit and does not keep the
        // gun aggressive.
        Assert.Equal((3, 0, false), (fighter.Shots.Count, DamageTo(far), fighter.Gun.IsAggressive));
        Assert.Empty(fighter.Gun.projectilesPool.GetAllTakenUnits());
    }

    [Fact]
    public void A_denied_attack_costs_its_cooldown_and_a_disabler_keeps_it_from_asking()
    {
        var fighter = Enter();
        Foe(0f, 4f);
        List<float> requests = [];
        fighter.Combat.OnWeaponRequestAttack.AddListener(() =>
        {
            requests.Add(Clock.Time);
            if (requests.Count == 1)
                fighter.Combat.DenyWeaponAttackRequest();
        });
        host.RunUntil(() => fighter.Shots.Count == 1);
        // The denied request still starts the cooldown of about half a second; without that the
        // second request would follow almost at once.
        Assert.InRange(requests[1] - requests[0], 0.47f, 0.55f);

        fighter.Combat.AddWeaponAttackDisabler("stun");
        host.Run(2f);
        // Two seconds would have room for about four more requests, so an unchanged count shows
        // that the weapon does not even ask.
        Assert.Equal(2, requests.Count);
    }

    [Fact]
    public void A_peaceful_holder_fights_once_targeted_until_the_fight_is_over_and_never_while_dead()
    {
        var fighter = Enter(alwaysAggressive: false);
        var foe = Foe(0f, 4f);
        host.Run(1f);
        Assert.False(fighter.Gun.IsAggressive);

        fighter.Combat.AddTargeter("foe");
        // Too short for a first shot, so the fighter dies already targeted but before firing, and
        // the empty list covers the whole time it is dead.
        host.Run(0.2f);
        fighter.Combat.myHealthy.TakeDamage(1000);
        host.Run(1f);
        Assert.Empty(fighter.Shots);

        fighter.Combat.myHealthy.Revive();
        host.Run(0.2f);
        // The targeter leaves while the foe still stands, yet two shots must follow: a fight once
        // begun does not depend on the targeter.
        fighter.Combat.RemoveTargeter("foe");
        host.RunUntil(() => fighter.Shots.Count == 2);

        foe.Destroy();
        host.Run(0.3f);
        // A fresh foe in range must not restart the fight, because the targeter is gone.
        Foe(0f, 4f);
        host.Run(1f);
        Assert.False(fighter.Gun.IsAggressive);
    }

    [Fact]
    public void A_replaced_weapon_is_switched_off_and_a_re_enabled_one_follows_the_stats_again()
    {
        var fighter = Enter();
        Foe(0f, 4f);
        host.Run(0.3f);
        var second = fighter.Make(new RangedWeapon());
        fighter.Combat.InitializeWeapon(second);
        Assert.Equal((false, false), (fighter.Gun.SceneObject.IsActive, fighter.Gun.IsAggressive));

        second.Enabled = false;
        // Changed while the weapon is off, so enabling has to read the current value; the speed
        // change after enabling shows that it listens again. Speed 4 gives a cooldown of 1/4 =
        // 0.25 s.
        fighter.Damage.CurrentValue = 7f;
        second.Enabled = true;
        fighter.Speed.CurrentValue = 4f;
        host.RunUntil(() => fighter.Shots.Count == 1);
        Assert.Equal((7, 0.25f, second.projectilesPool), (fighter.Shots[0].Damage, second.Cooldown, fighter.Shots[0].Pool));
    }

    [Fact]
    public void Half_the_accuracy_scatters_the_shots_up_to_five_degrees_to_each_side()
    {
        var fighter = Enter();
        (fighter.Gun.accuracy, fighter.Speed.CurrentValue) = (0.5f, 20f);
        List<float> yaws = [];
        fighter.Gun.OnSpawnedProjectile.AddListener(shot => yaws.Add(Maths.DeltaAngle(0f, shot.Transform.Euler.Y)));
        Foe(0f, 4f);
        host.RunUntil(() => yaws.Count == 40);

        // Each side needs a shot beyond 3 degrees and none beyond 5, with 0.1 left for rounding; a
        // scatter that is too narrow fails as well.
        Assert.InRange(yaws.Min(), -5.1f, -3f);
        Assert.InRange(yaws.Max(), 3f, 5.1f);
    }

    [Fact]
    public void A_bow_draws_before_it_looses_and_a_fake_attack_looses_nothing()
    {
        var fighter = Enter();
        var (nock, arrow) = (new SceneObject("Nock").Transform, new SceneObject("Arrow").Transform);
        var bow = fighter.Make(new Bow { stringCenterBone = nock, armingArrow = arrow, stringStressLocalPos = Vector3.Back });
        fighter.Combat.InitializeWeapon(bow);
        Foe(0f, 4f);
        host.Run(0.3f);

        bow.FakeAttack();
        host.Run(0.25f);
        // Partway through the draw the arrow is hidden while the string is more than half way to
        // its stressed position at Z -1.
        Assert.Equal((false, true), (arrow.SceneObject.IsActive, nock.LocalPosition.Z < -0.5f));
        host.Run(0.35f);
        Assert.True(arrow.SceneObject.IsActive);
        Assert.Empty(fighter.Shots);
        // The real shot must come soon after, so the fake attack may not stall the normal cycle.
        host.RunUntil(() => fighter.Shots.Count == 1, withinSeconds: 0.3f);
    }

    [Fact]
    public void An_enemy_stays_frozen_until_every_controller_lets_go()
    {
        var (foe, immune) = (Foe(0f, 0f), Foe(5f, 0f));
        immune.immuneToFreeze = true;
        immune.Freeze("ice");
        foe.Freeze("ice");
        foe.Freeze("web");
        // One of two holders lets go, and the enemy has to stay frozen for the other.
        foe.UnFreeze("ice");
        foe.GetMotor().GoToPoint(Vector3.Forward * 5f);
        host.Run(0.5f);
        Assert.Equal((true, false, 0f), (foe.IsFrozen(), immune.IsFrozen(), foe.Transform.Position.Z));

        foe.UnFreeze("web");
        // The move is ordered again, so the test does not depend on an order given during the
        // freeze being kept.
        foe.GetMotor().GoToPoint(Vector3.Forward * 5f);
        host.RunUntil(() => foe.Transform.Position.Z > 4f);
    }
}
