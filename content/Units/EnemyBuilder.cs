/*
 * Puts together the guards and snipers that shoot at the UFO. Both go through Build, which makes
 * the object, its animator, motor, attack and brain, and returns the attack. Guard and Sniper then
 * adjust that same attack object, which the brain already holds, so their changes reach the fight.
 * Bullets come from templates that BulletAt defines for each speed, and they look for the UFO's
 * layer alone.
 */
using MirvoKit;
using MirvoKit.AI2;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>The armed people of the later regions. They cannot be vacuumed, only dodged.</summary>
internal static class EnemyBuilder
{
    private static readonly Color Danger = Color.Hex(0xFF1744);

    /// <summary>
    /// One mesh serves the bullets of every speed. It is 1.3 times as long in z, the way that
    /// models face, so a shot looks drawn out along its flight.
    /// </summary>
    private static Mesh Shot => Assets.Define(() => MeshBuilder.Build(model =>
        model.Sphere(0.5f, Danger).Gradient(Palette.Ink, Danger).Scale(1f, 1f, 1.3f)));

    public static void Guard(Region region, Vector3 post)
    {
        var attack = Build($"{region} guard", post, EnemyModels.Guard(region), EnemyStats.Guard(region));
        attack.attacksCount = EnemyStats.GuardSalvo;
    }

    public static void Sniper(Region region, Vector3 post)
    {
        var attack = Build($"{region} sniper", post, EnemyModels.Sniper(region), EnemyStats.Sniper(region));
        attack.useDelayedAimMode = true;
        attack.stopAimAttackCooldownPercentage = EnemyStats.TrackingShare;
        attack.distanceAfterPlayer = 3f;
        attack.aimAnimationBool = "Aiming";
        // Build returns just the attack, so the brain is found through the animator on the same
        // object. The last state is the fight, which makes the warning sound once when the sniper
        // rouses and not at each shot.
        var warning = attack.myAnimator.Require<AIBrain>().layersContainer.Layers[0].StateContainer.States[^1];
        warning.invokeOnEnterEvent = true;
        warning.OnEnter.Sound(Sounds.Aim);
        attack.lineRenderer = attack.myAnimator.SceneObject.AddChild("Aim line").Add(new LineRenderer
        {
            material = Material.Veil,
            startWidth = 0.16f,
            endWidth = 0.26f,
            startColor = Danger,
            endColor = Danger.WithAlpha(0.7f),
        });
    }

    private static AIRangedLinearProjectileAttackBehaviour Build(string name, Vector3 post, UnitModel model, EnemyStats stats)
    {
        var root = new SceneObject(name) { Layer = Layers.Enemy };
        // Models face +z, so the half turn makes an enemy look towards -z at first.
        root.Transform.Place(post, Quaternion.FromEuler(0f, 180f, 0f));
        model.Build(root.AddChild("Visuals"));
        UnitSigns.AddDangerMark(root);
        var animator = root.Add(new Animator { Controller = model.Controller });
        // The agent is narrower than the footprint, 0.7 for a radius of 1, so an enemy can pass a
        // little closer to things than its model would suggest.
        root.Add(new NavAgent { radius = model.Radius * 0.7f });
        var motor = root.Add(new NavCharacterMotor());
        root.Add(new AIVacuumableAnimator { motor = motor, animator = animator });
        root.Add(new HealthyTarget { animator = animator, motor = motor, displayDamage = false });
        root.Add(new Saucer.Game.Enemy { myAnimator = animator });

        // The visuals must be built before this search. Single throws unless exactly one part has
        // the muzzle's name, so a model without one, or with two, fails here and not at its first
        // shot.
        var muzzle = root.GetAllInChildren<Transform>().Single(part => part.Name == EnemyModels.Muzzle);
        var attack = new AIRangedLinearProjectileAttackBehaviour
        {
            navCharacterMotor = motor,
            myAnimator = animator,
            attackDamage = stats.Damage,
            sqrAttackDistance = MathF.Pow(stats.Range + EnemyStats.Persistence, 2f),
            firstAttackDelay = new FloatRange(stats.WindUp, stats.WindUp),
            attackCooldown = new FloatRange(stats.Cooldown, stats.Cooldown),
            bullet = BulletAt(stats.BulletSpeed).Require<Bullet>(),
            bulletSpawnPoint = muzzle,
            spawnOnAnimationEvent = false,
            enableAttackVFX = true,
            attackVFX = Effects.MuzzleFlash(muzzle.SceneObject),
        };
        // Comes last, because the brain reads the motor and the animator from the finished attack.
        root.Add(new AIBrain { layersContainer = Brains.Enemy(attack, stats.Range) });
        return attack;
    }

    private static Template BulletAt(float speed)
    {
        // The speed is part of the name, so bullets of different speeds get templates of their own
        // and enemies with equal speeds share one.
        string name = $"Bullet {speed}";
        return Assets.Define(() => new Template(name, root =>
        {
            var shot = root.AddChild("Shot");
            shot.Add(new MeshRenderer { mesh = Shot, material = Material.Unlit });
            var trail = Effects.BulletTrail(root);
            trail.SceneObject.Add(new SoundOnEnable { sound = Sounds.Shot });
            // Switched off until a shot is fired, because enabling the trail is also what plays
            // the shot's sound.
            trail.SceneObject.SetActive(false);
            root.Add(new EnemyBullet
            {
                mesh = shot,
                trailPS = trail,
                explosionPS = Effects.BulletBurst(root),
                speed = speed,
                destroyAfter = 2f,
                alive = false,
                damageRadius = 0.25f,
                playerLayer = LayerMask.Of(Layers.Ufo),
            });
        }), name);
    }
}
