/*
 * Tests the soldiers that shoot at the UFO, the bullets in flight, and death and freezing on both
 * sides. Soldier builds an enemy around one behaviour, which plays once before the brain settles
 * into a waiting state; Shooter fills that place with a ranged attack. The UFO of the Field stands
 * at the origin with the soldier 8 in front of it. Most tests depend on the 2 second delay before
 * the first attack, so they act before it ends and check the outcome after it.
 */
using MirvoKit;
using MirvoKit.AI2;

namespace Saucer.Game.Tests;

public sealed class EnemyTests
{
    /// <summary>
    /// Attack names this layer as an obstacle for its bullets, and the wall stands on it.
    /// </summary>
    private const int WallLayer = 9;

    /// <summary>
    /// Within the attack distance, whose square is 144 and which is therefore 12. Field.FarAway
    /// lies outside it, about 40.8 from here.
    /// </summary>
    private static readonly Vector3 Post = Vector3.Forward * 8f;

    [Theory]
    [InlineData(false, false, 90f)]
    [InlineData(false, true, 90f)]
    [InlineData(true, false, 90f)]
    [InlineData(true, true, 100f)]
    public void A_direct_shot_follows_a_sidestep_made_before_it_and_a_locked_aim_does_not(bool aims, bool sidesteps, float health)
    {
        using var field = new Field(() => Shooter(aims));
        field.Host.Run(1.5f);
        Assert.Equal(aims, Scenes.Find<LineRenderer>()!.Enabled);

        // The step comes 1.5 s in, before the shot at 2 s. A direct shot is aimed afterwards and
        // hits for 10, but a locked aim keeps to the old place and misses.
        field.MoveUfo(sidesteps ? Vector3.Right * 3f : Vector3.Zero, thenRun: 1.5f);

        Assert.Equal(health, Field.Ufo.Healthy.CurrentHealth);
        // Bullets have to disappear whether they hit or miss. No new one turns up meanwhile,
        // because the soldier attacks once and then rests.
        field.Host.Run(4f);
        Assert.Empty(Scenes.FindAll<Bullet>());
    }

    [Theory]
    [InlineData(true, 90f)]
    [InlineData(false, 100f)]
    public void A_bullet_from_an_animation_event_waits_at_the_muzzle_until_it_is_sent_or_put_back(bool sends, float health)
    {
        AIRangedLinearProjectileAttackBehaviour attack = null!;
        using var field = new Field(() =>
        {
            attack = Shooter(aims: false);
            attack.spawnOnAnimationEvent = true;
            attack.animationClipEventRedirector = attack.myAnimator.SceneObject.Add<AnimationClipEventRedirector>();
        });
        // The delay of 2 s is over, but without the animation event there must be no bullet.
        field.Host.Run(2.2f);
        Assert.Empty(Scenes.FindAll<Bullet>());

        attack.animationClipEventRedirector!.Event3();
        field.Host.Run(0.5f);
        // The muzzle is the soldier's own transform, so half a second later the bullet still has
        // to be exactly at the post.
        Assert.Equal(Post, Assert.Single(Scenes.FindAll<Bullet>()).Transform.Position);

        if (sends)
            attack.SendDamage();
        else
            field.MoveUfo(Field.FarAway);
        field.Host.Run(0.6f);
        Assert.Equal((health, sends), (Field.Ufo.Healthy.CurrentHealth, Scenes.FindAll<Bullet>().Count > 0));
    }

    [Fact]
    public void A_homing_bullet_finds_its_target_once_which_flashes_dies_and_cannot_be_frozen()
    {
        Enemy enemy = null!;
        using var field = new Field(() => enemy = Soldier((_, _) => new AIWaitBehaviour()));
        var target = enemy.GetHealthyTarget();
        target.renderers = [enemy.SceneObject.Add<MeshRenderer>()];
        int despawns = 0;
        enemy.OnDespawn.AddListener(() => despawns++);

        var bullet = Fire();
        field.Host.RunUntil(() => !bullet.IsAlive);
        // The flash is short, so it is caught 0.07 s after the hit while it is still fading; 3 s
        // later it has to be gone.
        field.Host.Run(0.07f);
        Assert.Equal(0.35f, target.renderers[0].overlayColor.A, 0.05f);
        field.Host.Run(3f);
        Assert.Equal((40, 0f, true), (target.GetCurHealth(), target.renderers[0].overlayColor.A, bullet.IsDestroyed));

        // The first hit took 60 of 100, so a second one is more than the 40 left and kills. The
        // enemy must then despawn once and ignore a freeze.
        Fire();
        field.Host.Run(1f);
        enemy.Freeze("a");
        Assert.Equal((1, false, false), (despawns, enemy.GetMotor().Agent().Enabled, enemy.IsFrozen()));

        Bullet Fire()
        {
            // Starts away from the line between UFO and soldier, so it can arrive only by steering
            // to its target.
            var root = new SceneObject("Bullet") { Transform = { Position = Vector3.Right * 5f } };
            var shot = root.Add(new Bullet { mesh = root.AddChild("Mesh"), explosionPS = root.Add<ParticleEffect>() });
            shot.Initialize(60, target, null, aliveByDefault: true, isPlayer: true, isCritical: false);
            return shot;
        }
    }

    [Fact]
    public void A_wall_takes_the_shot()
    {
        using var field = new Field(() =>
        {
            Shooter(aims: false);
            // Halfway between soldier and UFO.
            new SceneObject("Wall") { Layer = WallLayer, Transform = { Position = Post / 2f } }.Add<BoxCollider>();
        });

        field.Host.Run(3f);

        // The bullet is spent but its object can still be found, so read IsAlive and not its mere
        // presence.
        Assert.Equal((100f, false), (Field.Ufo.Healthy.CurrentHealth, Assert.Single(Scenes.FindAll<Bullet>()).IsAlive));
    }

    [Fact]
    public void Nobody_shoots_at_a_UFO_out_of_range()
    {
        using var field = new Field(() => Shooter(aims: true));
        field.Host.Run(1f);
        // Leaves 1 s in, during the aiming, and checks at 2.2 s, just after the shot would have
        // been due.
        field.MoveUfo(Field.FarAway, thenRun: 1.2f);
        Assert.False(Scenes.Find<LineRenderer>()!.Enabled);
        Assert.Empty(Scenes.FindAll<Bullet>());
    }

    [Fact]
    public void Repositioning_goes_round_the_player_at_the_same_distance_and_restores_the_speed()
    {
        NavCharacterMotor motor = null!;
        using var field = new Field(() => motor = Soldier((walker, animator) =>
            new AIFindPointAroundPlayer { navCharacterMotor = walker, animator = animator }).Require<NavCharacterMotor>());
        // Set before the walk, so that the speed read at the end shows whether the walk overwrote
        // it.
        motor.SetMovementSpeedMultiplier(2f);
        field.Host.Run(5f);

        // The player is at the origin, so the length of the position is the distance to keep.
        Assert.Equal(8f, motor.Transform.Position.Length(), 0.3f);
        Assert.InRange(Vector3.Angle(Post, motor.Transform.Position), 8f, 46f);
        Assert.Equal(10f, motor.GetNormalMovementSpeed());
    }

    [Fact]
    public void A_health_multiplier_does_not_compound_and_a_freeze_lasts_until_all_let_go()
    {
        var multiplier = new ScriptableFloat { id = "Tough", defaultValue = 2.7f };
        Enemy enemy = null!;
        using var field = new Field(() =>
        {
            enemy = Soldier((_, _) => new AIWaitBehaviour());
            enemy.Require<HealthyTarget>().healthMultiplierSF = multiplier;
        });
        field.Host.Step();
        List<int> maxima = [enemy.GetHealthyTarget().GetMaxHealth()];
        foreach (float value in (float[])[3f, 3f, 0.5f])
        {
            multiplier.Set(value);
            maxima.Add(enemy.GetHealthyTarget().GetMaxHealth());
        }
        // Only the whole part of the multiplier counts, and at least 1: with a base of 100, 2.7
        // gives 200 and 0.5 gives 100. Setting 3 twice stays at 300, since the base is multiplied
        // and not the last result.
        Assert.Equal([200, 300, 300, 100], maxima);

        enemy.Freeze("a");
        enemy.Freeze("b");
        // Freezes are held by key, so letting go of one leaves the other in force.
        enemy.UnFreeze("a");
        Assert.True(enemy.IsFrozen());
        enemy.UnFreeze("b");
        Assert.False(enemy.IsFrozen());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dead_UFO_loses_its_cargo_and_comes_back_at_the_spawn_point_also_after_a_restart(bool restarts)
    {
        using var field = new Field(() =>
        {
            Field.Unit(new Vacuumable());
            var home = new SceneObject("Home") { Transform = { Position = Field.FarAway } };
            home.Add(new UFOPlayerRespawner
            {
                spawnPoint = home.Transform,
                deathCam = new SceneObject("Death camera"),
                cargoModule = Field.Cargo,
                deathVFX = new SceneObject("Blast").Add<ParticleEffect>(),
            });
        });
        field.Host.Run(1f);
        ((UFOHealthy)Field.Ufo.Healthy).Die_TEST();
        if (restarts)
            field.Host.Restart();

        // The respawn comes about 3 s after the death, or after the restart, since the dead state
        // is saved and the wait then starts over. At 2.8 s the UFO is still dead, at 3.2 s it is
        // back.
        field.Host.Run(2.8f);
        Assert.True(Field.Ufo.Healthy.IsDead && Field.Beam.IsPaused);
        field.Host.Run(0.4f);
        Assert.Equal((100f, false), (Field.Ufo.Healthy.CurrentHealth, Field.Beam.IsPaused));
        Assert.Equal(("", Field.FarAway), (Field.Aboard, Field.Ufo.myRB.Position));
    }

    /// <summary>
    /// The local is filled while Soldier runs, because Soldier calls the function at once, so it is
    /// set on return.
    /// </summary>
    private static AIRangedLinearProjectileAttackBehaviour Shooter(bool aims)
    {
        AIRangedLinearProjectileAttackBehaviour attack = null!;
        Soldier((motor, animator) => attack = Attack(motor, animator, aims));
        return attack;
    }

    private static AIRangedLinearProjectileAttackBehaviour Attack(NavCharacterMotor motor, Animator animator, bool aims) => new()
    {
        navCharacterMotor = motor,
        myAnimator = animator,
        sqrAttackDistance = 144f,
        firstAttackDelay = new FloatRange(2f, 2f),
        useDelayedAimMode = aims,
        stopAimAttackCooldownPercentage = 0.6f,
        lineRenderer = motor.SceneObject.Add<LineRenderer>(),
        bulletSpawnPoint = motor.Transform,
        spawnOnAnimationEvent = false,
        bullet = new Template("Bullet", root => root.Add(new EnemyBullet
        {
            mesh = root.AddChild("Mesh"),
            explosionPS = root.Add<ParticleEffect>(),
            playerLayer = LayerMask.Of(Field.UfoLayer),
            obstacleLayer = LayerMask.Of(WallLayer),
        })).Require<Bullet>(),
    };

    /// <summary>
    /// Takes a function because the behaviour needs the motor and the animator, which exist only
    /// once the root has been put together.
    /// </summary>
    private static Enemy Soldier(Func<NavCharacterMotor, Animator, AIBehaviour> behaviour)
    {
        var root = new SceneObject("Soldier") { Transform = { Position = Post } };
        root.Add<NavAgent>();
        root.Add(new HealthyTarget { displayDamage = false });
        var (motor, animator) = (root.Add<NavCharacterMotor>(), root.Add<Animator>());
        var state = new AIState { behavioursContainer = new(behaviour(motor, animator)) };
        var rest = new AIState { loop = true, behavioursContainer = new(new AIWaitBehaviour()) };
        root.Add(new AIBrain { layersContainer = new(new AILayer { statesContainer = new(state, rest) }) });
        // Index 1 is the resting state, which loops. Without it the tests that expect a single
        // attack could see more.
        state.nextStateIndex = 1;
        return root.Add(new Enemy { myAnimator = animator });
    }
}
