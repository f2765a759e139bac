/*
 * Builds a complete armed character, foes and bullets for combat tests without any scene file.
 * Enter spawns the object, has Build add the components, then registers the stats and hands over
 * the gun; Make can produce further weapons with the same sight, stats and shot list. The class
 * also acts as the character's controller, so a test can see through Legs and CanPerformNewAction
 * what combat does to the controls.
 */
using MirvoKit.CharacterControls;
using MirvoKit.ModularSystem;
using MirvoKit.RPGElements;
using MirvoKit.Tests.Characters;

namespace MirvoKit.Tests.Combat;

/// <summary>The player of the combat tests: at the origin, facing +z, with a gun that does 100 damage twice a second.</summary>
internal sealed class Fighter : SceneReferences, ICharacterController
{
    public static readonly LayerMask Foes = LayerMask.Of(Cast.TargetLayer);

    public CharacterCombat Combat { get; private set; } = null!;
    public RangedWeapon Gun { get; private set; } = null!;
    public ModularComponent Legs { get; private set; } = null!;
    public SightDetectionModule Sight { get; } = new() { targetsLayer = Foes, detectionRadius = 15f, detectionRate = 0.1f };
    public Stat Damage { get; } = new() { statData = new(), CurrentValue = 100f };
    public Stat Speed { get; } = new() { statData = new(), CurrentValue = 2f };
    public List<Projectile> Shots { get; } = [];

    /// <summary>
    /// The key has to match the name in AllCategories. The dictionary is built anew on each read,
    /// so it picks up Legs once Build has set it, and changes made to a returned dictionary are
    /// lost.
    /// </summary>
    public Dictionary<string, List<IMirvoPlayable>> ControlsCategories => new() { ["Legs"] = [Legs] };
    public List<string> AllCategories { get; } = ["Legs"];
    public HashSet<string> ActiveActions { get; } = [];
    public bool CanPerformNewAction { get; set; } = true;

    public static Fighter Enter(bool alwaysAggressive = true)
    {
        var fighter = Cast.Spawn(root => root.Add<Fighter>().Build(alwaysAggressive));
        // The stats go in first, so the gun's damage and attack speed already have values behind
        // their keys when it is initialised.
        fighter.Combat.statsReader.AddStats([fighter.Damage, fighter.Speed]);
        fighter.Combat.InitializeWeapon(fighter.Gun = fighter.Make(new RangedWeapon()));
        return fighter;
    }

    /// <summary>
    /// The default health takes a hundred full hits of 100, so a foe outlasts a test and its damage
    /// can be read as a running total. Its layer must be the one in Foes, or the sight and the
    /// bullets would ignore it.
    /// </summary>
    public static Enemy Foe(float x, float z, int health = 10_000) => Cast.Spawn(
        root =>
        {
            root.Layer = Cast.TargetLayer;
            root.Add(new BoxCollider { Size = Vector3.One });
            root.Add(new Healthy { maxHealthFloat = health, damageTarget = root.Transform, displayDamage = false });
            Cast.Walker(root);
            return root.Add<Enemy>();
        },
        new Vector3(x, 0f, z));

    public static int DamageTo(Enemy foe) => foe.GetHealthyTarget()!.GetMaxHealth() - foe.GetHealthyTarget()!.GetCurHealth();

    public static StraightProjectile Bullet(string name = "Bullet") =>
        new Template(name, root => AddBullet(root)).Require<StraightProjectile>();

    public static StraightProjectile AddBullet(SceneObject root) => root.Add(new StraightProjectile
    {
        hittableLayers = Foes | LayerMask.Of(Cast.WallLayer),
        despawnAfterFlyingDelay = 1f,
        despawnAfterReachingTargetDelay = 0.2f,
    });

    /// <summary>
    /// The weapon is filled in before it is added to the object, so it is complete when it comes to
    /// life. Its shots are added to the same Shots list as those of the gun.
    /// </summary>
    public T Make<T>(T weapon) where T : RangedWeapon => Cast.Spawn(root =>
    {
        (weapon.sightDetectionModule, weapon.damageData, weapon.attackSpeedData) = (Sight, Damage.statData, Speed.statData);
        (weapon.projectileSpawnPoint, weapon.defaultProjectile) = (root.Transform, Bullet());
        weapon.OnSpawnedProjectile.AddListener(Shots.Add);
        return root.Add(weapon);
    });

    /// <summary>
    /// Combat is null until Build has run, so this has to be called after it.
    /// </summary>
    protected override void OnCreated() => (playerCombat, playerStats) = (Combat, Combat.statsReader);

    /// <summary>
    /// Combat receives this same object as its controller object, which is how an ability reaches
    /// the controls declared above.
    /// </summary>
    private Fighter Build(bool alwaysAggressive)
    {
        var animator = Cast.Animator(SceneObject, "Holding Weapon", "Aiming Weapon");
        Legs = SceneObject.Add<ModularComponent>();
        Combat = SceneObject.Add(new CharacterCombat
        {
            alwaysAgressive = alwaysAggressive,
            modules = [Sight],
            myHealthy = SceneObject.Add(new Healthy { displayDamage = false }),
            statsReader = SceneObject.Add<StatsReader>(),
            characterAnimator = SceneObject.Add(new CharacterAnimator { myAnimator = animator }),
            weaponSlotTransform = Transform,
            characterControllerObject = SceneObject,
        });
        return this;
    }
}
