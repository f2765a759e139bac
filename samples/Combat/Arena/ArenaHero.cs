/*
 * Builds the arena's player and runs his weapons, defeats and returns. Build wires the parts
 * together; the first frame then adds the basic speed and the first armament, and number keys call
 * Wield from there on. Speed takes a detour: the stats reader writes it into the shared MoveSpeed,
 * and the movement module reads it from there. Death starts a routine that locks steering and
 * combat, waits, and undoes both before reviving him.
 */
using MirvoKit;
using MirvoKit.CharacterControls;
using MirvoKit.Loot;
using MirvoKit.ModularSystem;
using MirvoKit.RPGElements;
using Saucer.Content;
using Motor = MirvoKit.CharacterControls.CharacterMotor;

namespace Saucer.Samples;

/// <summary>
/// The arena's player: steered by the joystick, shooting by itself, and on its feet again soon after every defeat.
/// </summary>
public sealed class ArenaHero : Component, ICharacterController
{
    private const string Steering = "Steering";
    /// <summary>
    /// The key under which controls and combat are locked. Turning off and on must use the same
    /// one, and the immunity after a revival carries it too.
    /// </summary>
    private const string Fallen = "fallen";
    private const float Speed = 6f;
    private const float SecondsDown = 2f;

    public CharacterCombat combat = null!;
    public LootCollectorModule collector = null!;
    public Armament[] armaments = [];
    /// <summary>
    /// The modules that take joystick input and can be switched off as a group. AddMotor fills
    /// this; aiming is not among them.
    /// </summary>
    public Module[] steering = [];
    /// <summary>Raised with the index of the armament.</summary>
    public readonly IntEvent OnWielded = new();

    /// <summary>
    /// Null until the first frame wields armament 0.
    /// </summary>
    private Armament? wielded;

    /// <summary>
    /// Built on the first read and kept from then on, so steering has to be filled by that time; a
    /// later change to the array would not show up here. Build sees to this by calling AddMotor
    /// before it creates the combat.
    /// </summary>
    public Dictionary<string, List<IMirvoPlayable>> ControlsCategories => field ??= new() { [Steering] = [.. steering] };
    public List<string> AllCategories { get; } = [Steering];
    public HashSet<string> ActiveActions { get; } = [];
    public bool CanPerformNewAction { get; set; } = true;

    /// <summary>
    /// The link between stats and legs: the reader's output and the movement module must get the
    /// very same object, or boosts would not change how fast he runs.
    /// </summary>
    private static ScriptableFloat MoveSpeed => Assets.Define(() => new ScriptableFloat { autoSave = false });

    /// <summary>
    /// Walking is mapped to -1 as well as 1, because aiming can turn him towards a beast while he
    /// backs away from it. "Fall" has no way out of its own; FallAndRise leaves it by playing
    /// "Move".
    /// </summary>
    private static AnimatorController Moves => Assets.Define(() => new AnimatorController()
        .Blend("Move", "ForwardSpeed", [(-1f, SampleFigure.Walk), (0f, SampleFigure.Stand), (1f, SampleFigure.Walk)])
        .OneShot("Cast", AnimationClip.Once(0.5f).Hop("Body", 0.7f).Spin("Body", yaw: 360f))
        .State("Fall", SampleFigure.Fall)
        .FromAny("Fall", When.Fired("Die")));

    /// <summary>
    /// Default methods of an interface can be called only through the interface type, so the
    /// routine below goes through this.
    /// </summary>
    private ICharacterController Controls => this;

    public static ArenaHero Build()
    {
        var animator = SampleFigure.Build("Hero", Vector3.Zero, ArenaSample.HeroLayer, UIPalette.Blue, Moves);
        var root = animator.SceneObject;
        var hero = root.Add(new ArenaHero { collector = new() { lootLayers = LayerMask.Of(ArenaSample.LootLayer) } });
        var health = root.Add(new Healthy { maxHealthFloat = 200f, outHealthSF = ArenaLoot.HeroHealth, displayDamage = false });
        health.damageTarget = root.AddChild("Chest", Vector3.Up).Transform;
        (health.hitAudio, health.changeLayerOnDeath) = (Sounds.Hit, false);
        health.OnDeath.Bind(hero.Fall);
        SampleFigure.AddHealthbar(health, UIPalette.Green).alwaysShow = true;

        // Comes before the combat, which needs the motor for its animator and the hero as its
        // controller, and before the armaments, which need the aim.
        var (motor, aim) = hero.AddMotor();
        var locomotion = new ThreeDimensionsLocomotionModule { fullMovementSpeed = Speed };
        // One sight object is shared by the combat and the armaments, so all of them work from the
        // same detected beasts.
        var sight = new SightDetectionModule
        {
            detectionRadius = 13f,
            detectionRate = 0.15f,
            targetsLayer = LayerMask.Of(ArenaSample.BeastLayer),
            blocksLayer = LayerMask.Of(ArenaSample.WallLayer),
        };
        // The hand is a child of the figure's "Body", so a weapon moves with the body's clips. The
        // lookup relies on the part name used in SampleFigure.Build.
        hero.combat = root.Add(new CharacterCombat
        {
            modules = [sight],
            myHealthy = health,
            statsReader = root.Add(
                new StatsReader { statOutputs = [new() { data = GearStats.MoveSpeed, outputFloat = MoveSpeed }] }),
            characterAnimator = root.Add(
                new CharacterAnimator { myAnimator = animator, myMotor = motor, modules = [locomotion] }),
            weaponSlotTransform = root.Transform.Find("Body")!.SceneObject
                .AddChild("Hand", new Vector3(0.35f, 1.05f, 0.6f)).Transform,
            characterControllerObject = hero,
            defaultAbilities = [ArenaAbilities.Fireball, ArenaAbilities.Vortex],
        });
        // Has to wait for the combat, whose initializer creates the weapon slot.
        hero.armaments = ArenaWeapons.Build(hero.combat.weaponSlotTransform, sight, aim);

        root.Add(new LootCollectorModulerComponent
        {
            modules = [hero.collector],
            collectPoint = health.damageTarget,
            inventory = WardrobeItems.AddBag(root),
        });
        root.Add<GearReferences>();
        return hero;
    }

    protected override void OnFirstFrame()
    {
        // His own speed enters as a stat like any other, so that boosts and gear join it in the
        // same reader. The level is set before the stat is added, as Wield does for the armaments.
        var legs = GearStats.MoveSpeed.Of(Speed);
        legs.SetLevel(0);
        combat.statsReader.AddStat(legs);
        Wield(0);
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < armaments.Length; i++)
        {
            // Relies on the digit keys having consecutive values: index 0 answers to Digit1, index
            // 1 to Digit2.
            if (Input.WasPressed(Key.Digit1 + i))
                Wield(i);
        }
    }

    public void Wield(int index)
    {
        // The index must lie within the armaments. Choosing the one already held changes nothing
        // and raises no event, and neither does choosing while dead.
        if (armaments[index] == wielded || combat.myHealthy.IsDead())
            return;

        // The old armament's stats go before the new ones are added, otherwise bonuses would pile
        // up with every swap. On the first call there is no old armament, and null is passed.
        combat.statsReader.RemoveStats(wielded?.stats);
        wielded = armaments[index];
        wielded.stats.ForEach(static stat => stat.SetLevel(0));
        combat.statsReader.AddStats(wielded.stats);
        combat.InitializeWeapon(wielded.weapon);

        // An ability works through the weapon that was held when it was activated.
        foreach (var ability in combat.ActiveAbilities)
            ability.Activate(combat, ability.InfiniteUsages, ability.RemainingUsages);
        // Raised last, so listeners find the stats, the weapon and the abilities already switched.
        OnWielded.Invoke(index);
    }

    private (Motor Motor, BodyLookAtTargetModule Aim) AddMotor()
    {
        var turning = new TopDownRotationModule();
        // Aiming and steering both want to turn the body, so the aim names the turning module as
        // its counterpart.
        var aim = new BodyLookAtTargetModule { counterModules = [turning], lookAtTargetDirSpeed = 16f };
        // Takes the shared MoveSpeed and not the constant, which is what lets a speed stat act
        // while the game runs.
        steering = [new TopDownMovementModule { movementSpeed = MoveSpeed, lerpSpeed = 10f }, turning];
        SceneObject.Add(new JoystickInputReciever { inputRecieverObjects = [.. steering] });
        var body = SceneObject.Add(new Body { FreezeRotation = true, FreezeHeight = true, Friction = 0f });
        // The motor runs the aim along with the steering, while the input receiver gets the
        // steering alone.
        return (SceneObject.Add(new Motor { myRB = body, modules = [.. steering, aim] }), aim);
    }

    private void Fall() => StartRoutine(FallAndRise());

    private IEnumerator<Wait> FallAndRise()
    {
        combat.characterAnimator.Animator.SetTrigger("Die");
        Controls.ToggleAllControlCategories(on: false, Fallen);
        combat.Pause(Fallen);
        yield return Wait.Seconds(SecondsDown);

        // Played directly, since no transition leads back from "Fall".
        combat.characterAnimator.Animator.Play("Move", fade: 0.2f);
        Controls.ToggleAllControlCategories(on: true, Fallen);
        combat.Resume(Fallen);
        combat.myHealthy.Revive();
        // Granted after the revival, for as long as he lay down: defeated at 10 s, he stands at 12
        // s and can be hurt again at 14 s, which gives him time to get away from beasts around
        // him.
        combat.myHealthy.SetImmuneForDuration(Fallen, SecondsDown, showVFX: false);
    }
}
