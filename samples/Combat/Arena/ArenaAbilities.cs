/*
 * Defines the arena's abilities and perks as shared assets. Fireball and Vortex are what the hero
 * starts with; Ricochet, GoldenShot and Nova are private and are handed out only through perks,
 * next to the plain stat perks that Boost makes. Shown adds the texts and icons and returns the
 * ability, so it can close a definition. Vortex works in two stages: its projectile flies first,
 * and the Whirl template is spawned where it strikes.
 */
using MirvoKit;
using MirvoKit.Conditions;
using MirvoKit.RPGElements;
using MirvoKit.Roguelike;
using Saucer.Content;
using static MirvoKit.InsantProjectileShotAbility;

namespace Saucer.Samples;

/// <summary>The abilities that the hero starts with, and the perks that bring more.</summary>
internal static class ArenaAbilities
{
    public static CharacterCombatAbility Fireball => Assets.Define(() =>
        new InsantProjectileShotAbility { projectile = ArenaShots.Fireball, damage = 120, cooldown = 3f }
            .Shown("Fireball", GearIcons.Fireball, "One heavy shot."));

    /// <summary>
    /// The "Cast" trigger must match the one-shot of that name in the hero's animator. That clip
    /// lasts 0.5 s, so with a delay of 0.45 s the seed leaves just before the gesture ends. The
    /// ground layer tells the spawner which surfaces the whirl may be put on.
    /// </summary>
    public static CharacterCombatAbility Vortex => Assets.Define(() => new ImpactSpawnerProjectileAbility
    {
        projectile = ArenaShots.VortexSeed,
        cooldown = 7f,
        animationType = AnimationType.SpecialAnimation,
        abilityAnimationTrigger = "Cast",
        projectileShootDelay = 0.45f,
        impactAbilityEffect = Whirl.Require<AbilityEffect>(),
        trySpawnOnGround = true,
        groundLayers = LayerMask.Of(ArenaSample.GroundLayer),
    }.Shown("Vortex", GearIcons.Vortex, "Drags beasts together."));

    /// <summary>
    /// Several assets are defined in this one member, so each gets a name of its own, unlike in the
    /// members that define a single asset; a new perk needs a distinct name as well. The coin
    /// condition uses "greater than or equal", so 59 coins don't meet it and 60 do.
    /// </summary>
    public static Perk[] Perks =>
    [
        Assets.Define(() => new AbilityAcquirerPerk { ability = Ricochet }, "Ricochet perk"),
        Assets.Define(() => new AbilityAcquirerPerk { ability = GoldenShot }, "Golden shot perk"),
        Assets.Define(
            () => new AbilityAcquirerPerk { ability = Nova, infiniteAbilityUsages = false, unlimitedUsages = true }, "Nova perk"),
        Boost("Might", GearIcons.Sword, "Every shot does 8 more damage.", GearStats.Damage.Of(8f)),
        Boost("Haste", Icons.Energy, "Shoot more often.", GearStats.AttackSpeed.Of(0.7f)),
        Boost("Light feet", Icons.Speed, "Run faster.", GearStats.MoveSpeed.Of(2.5f)),
        Boost("Gilded tips", Icons.Coin, "15 more damage, for those who have held 60 coins.", GearStats.Damage.Of(15f),
            new ScriptableFloatCondition
            {
                scriptableFloat = ArenaLoot.Coins,
                relation = NumberRelation.GreaterThanOrEqual,
                value = 60f,
                activelyListen = true,
            }),
    ];

    /// <summary>
    /// The braces without "new" set values on the ricochet object that the ability already has,
    /// instead of replacing it. Only the beast layer is searched for the next target, so walls and
    /// the hero are never picked.
    /// </summary>
    private static CharacterCombatAbility Ricochet => Assets.Define(() => new RicochetAbility
    {
        ricochet = { bouncesCount = 3, bounceOffDistance = 7f, detectionLayers = LayerMask.Of(ArenaSample.BeastLayer) },
    }.Shown("Ricochet", GearIcons.Ricochet, "Arrows and wisps bounce on to three more beasts."));

    /// <summary>
    /// With a change number of 3 the golden arrow replaces shots 3, 6, 9 and so on. The cooldown is
    /// zero so that the count alone decides.
    /// </summary>
    private static CharacterCombatAbility GoldenShot => Assets.Define(() =>
        new XAttackProjectileChangerAbility { projectile = ArenaShots.GoldenArrow, changeAttackNumber = 3, cooldown = 0f }
            .Shown("Golden shot", GearIcons.GoldenShot, "Every third shot is golden, and does triple damage."));

    /// <summary>
    /// The delays before and after the shot add up to 0.5 s, the length of the hero's "Cast" clip,
    /// so the controls are off for about as long as the gesture takes.
    /// </summary>
    private static CharacterCombatAbility Nova => Assets.Define(() => new InsantProjectileShotAbility
    {
        projectile = ArenaShots.Nova,
        damage = 70,
        animationType = AnimationType.SpecialAnimation,
        abilityAnimationTrigger = "Cast",
        projectileShootDelay = 0.3f,
        afterShootDelay = 0.2f,
        disableAllControls = true,
    }.Shown("Nova", GearIcons.Nova, "One charge: a ring of shards in every direction."));

    /// <summary>
    /// The times have to fit together: the effect ends after 3 s and is released 0.4 s later, which
    /// makes up the clip's 3.4 s. The spiral keeps its full size until 0.9 of the clip, about 3.06
    /// s, and then shrinks to nothing just as the object goes. Change one of these numbers and the
    /// others must follow.
    /// </summary>
    private static Template Whirl => Assets.Define(() => new Template("Whirl", root =>
    {
        // The clip below addresses this child by the name "Spiral", so the two must match.
        var spiral = Stage.Prop("Spiral", Vector3.Up * 0.1f, ModelSpiral, root.Transform).Require<MeshRenderer>();
        (spiral.material, spiral.castsShadows) = (Material.Veil, false);
        root.Add(new Animator
        {
            Controller = new AnimatorController()
                .State("Open", AnimationClip.Once(3.4f).Spin("Spiral", yaw: -1200f)
                    .Scale("Spiral", (0f, 0f), (0.08f, 1f), (0.9f, 1f), (1f, 0f))),
        });
        // Detection is limited to the beast layer, so the hero can walk through his own vortex
        // without being dragged.
        var vortex = root.Add(new SuctionVortex
        {
            suctionPower = 7f,
            detector = root.Add(new AreaDetector
            {
                detectionCenter = root.Transform,
                detectionRate = 0.1f,
                detectionLayers = LayerMask.Of(ArenaSample.BeastLayer),
            }),
        });
        var effect = root.Add(new AbilityEffect { autoEndAfter = 3f, releaseAfterEndDelay = 0.4f });
        // The pull follows the effect and not the object's lifetime: it stops at the end of the
        // effect, while the spiral is still shrinking.
        effect.OnStart.Bind(vortex.Activate);
        effect.OnEnd.Bind(vortex.Deactivate);
    }));

    private static void ModelSpiral(MeshBuilder m)
    {
        // Each point lies 0.29 further out than the one before and is turned by another 12, which
        // bends the arm. The sixteenth is at 4.64, just inside the disc of radius 4.8, and the
        // ring repeats the arm five times.
        Vector2[] arm = [.. Enumerable.Range(1, 16).Select(i => new Vector2(Maths.Sin(i * 12f), Maths.Cos(i * 12f)) * i * 0.29f)];
        m.Disc(4.8f, Palette.Violet.WithAlpha(0.3f), 32);
        m.Strip(arm, 0.5f, Palette.Violet.WithAlpha(0.75f)).At(0f, 0.02f, 0f).Ring(5);
    }

    /// <summary>
    /// The name serves both as the title shown and as the asset's name, so no two boosts may share
    /// it. Without needs the array is empty, and the perk carries no condition.
    /// </summary>
    private static Perk Boost(string name, Sprite icon, string description, Stat stat, params Condition[] needs) => Assets.Define(
        () => new StatsPerk
        {
            displayName = name,
            icon = icon,
            description = description,
            stats = [stat],
            conditions = new(needs),
        },
        name);

    /// <summary>
    /// Changes the ability it is given and returns that same object, typed as the base class. One
    /// icon serves for both the ready and the cooldown state.
    /// </summary>
    private static CharacterCombatAbility Shown(this CharacterCombatAbility ability, string name, Sprite icon, string description)
    {
        (ability.displayName, ability.icon, ability.onCooldownIcon, ability.description) = (name, icon, icon, description);
        return ability;
    }
}
