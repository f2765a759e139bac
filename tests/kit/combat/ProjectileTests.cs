/*
 * Checks projectile flight, impact effects, bounces and grouped shots against foes and walls
 * placed at known spots. Launch instantiates a template and fires it forward for 100 damage as the
 * player's shot; Group builds a three-child group and sends it through Launch. The tests then
 * advance the host and compare damage, pool contents and destruction, allowing about 5 either way
 * where damage is compared with a hit's full value.
 */
using MirvoKit.Tests.Characters;
using static MirvoKit.Tests.Combat.Fighter;

namespace MirvoKit.Tests.Combat;

public sealed class ProjectileTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_fast_shot_cannot_skip_a_thin_wall_and_leaves_a_decal_on_it()
    {
        // At 600 units per second the 0.1 thick wall is crossed in 1/6000 s, so checking only the
        // position at each frame would miss it.
        var template = Bullet();
        (template.speed, template.alignImpactWithHitNormal) = (600f, true);
        template.impactDecalPS = new Template("Decal", root => root.Add<ParticleEffect>()).Require<ParticleEffect>();
        Cast.Block(Vector3.Forward * 3f, new Vector3(4f, 4f, 0.1f));
        var behind = Foe(0f, 5f);
        var shot = Launch(template);
        host.Step(2);

        var decals = MirvoPooler.GetPool<ParticleEffect>("Decal")!.GetAllTakenUnits();
        // The wall is centred at 3 and 0.1 thick, which puts its near face at 2.95.
        Cast.AssertNear(Vector3.Forward * 2.95f, Assert.Single(decals).Transform.Position);
        Cast.AssertNear(Vector3.Back, decals[0].Transform.Forward);
        host.Run(0.3f);
        // The list fetched before is read again here, so this relies on it following the pool as
        // the decal is returned.
        Assert.Equal((0, 0, true), (DamageTo(behind), decals.Count, shot.IsDestroyed));
    }

    [Fact]
    public void A_homing_shot_follows_its_target_through_walls()
    {
        var foe = Foe(0f, 8f);
        Cast.Block(Vector3.Forward * 3f, new Vector3(20f, 4f, 1f));
        Launch(new Template("Wisp", root => root.Add<StraightHomingProjectile>()).Require<Projectile>(), foe);
        host.Step(3);
        // Moved after launch, so flying to the first position would miss. The wall spans X from
        // -10 to 10 and still stands in the way.
        foe.Transform.Position = new Vector3(6f, 0f, 8f);
        host.Run(1f);
        Assert.InRange(DamageTo(foe), 95, 105);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(9, 3)]
    public void A_ricochet_weakens_never_returns_and_gives_back_every_impact_effect(int bounces, int foesHit)
    {
        // From the second foe the first is about 3.2 away and the third 4, so only the rule
        // against returning sends the shot on to the third.
        Enemy[] foes = [Foe(0f, 4f), Foe(3f, 5f), Foe(3f, 9f)];
        var template = Bullet();
        template.impactVFX = new Template("Sparks", _ => { });
        var ricochet = new ProjectileRicochetExtension { bouncesCount = bounces, bounceDamage = 0.5f, detectionLayers = Foes };
        int unbound = 0;
        ricochet.OnUnbinded = () => unbound++;
        ricochet.Bind(Launch(template));
        host.Run(2f);

        // Halving per bounce gives 100, 50 and 25, which the shift computes; foes past foesHit
        // must be unharmed. With nine bounces allowed the shot still stops at three for want of
        // new foes.
        for (int i = 0; i < foes.Length; i++)
            Assert.Equal(i < foesHit ? 100 >> i : 0, DamageTo(foes[i]), tolerance: 5.0);
        var sparks = MirvoPooler.GetPool<SceneObject>("Sparks")!;
        Assert.Equal((foesHit, 0, 1), (sparks.pool.Count, sparks.GetAllTakenUnits().Count, unbound));
    }

    [Fact]
    public void An_arc_fans_out_a_shotgun_scatters_and_a_barrage_staggers()
    {
        var (arc, shotgun, barrage) =
            (Group(new ProjectilesArc()), Group(new ShotgunProjectile()), Group(new BarrageProjectiles()));
        Assert.Equal([-15f, 0f, 15f], arc.projectiles.Select(child => MathF.Round(YawOf(child))));
        // One count covers two demands: a yaw of 16 degrees or more, or two equal yaws, would
        // bring it below 3.
        Assert.Equal(3, shotgun.projectiles.Select(YawOf).Where(yaw => MathF.Abs(yaw) < 16f).Distinct().Count());
        Assert.Equal([true, false, false], barrage.projectiles.Select(child => child.SceneObject.IsActive));

        host.Run(1.1f);
        // All three were launched together, so the barrage outlives the others by its staggered
        // children alone.
        Assert.Equal((true, true, false), (arc.IsDestroyed, shotgun.IsDestroyed, barrage.IsDestroyed));
        host.Run(0.2f);
        Assert.True(barrage.IsDestroyed);

        // Turns an angle such as 345 into -15, so that shots to either side compare symmetrically.
        static float YawOf(Projectile child) => Maths.DeltaAngle(0f, child.Transform.Euler.Y);
    }

    private static T Launch<T>(T template, Enemy? target = null) where T : Projectile
    {
        var shot = template.Instantiate();
        shot.Initialize(100, null, Vector3.Forward, target?.GetHealthyTarget(), null, null, isPlayer: true);
        return shot;
    }

    private static T Group<T>(T group) where T : GroupedProjectiles => Launch(new Template("Group", root =>
        root.Add(group).projectiles = [.. Enumerable.Range(0, 3).Select(_ => AddBullet(root.AddChild("Child")))]).Require<T>());
}
