/*
 * Builds the hero's five weapons with their models, shots, icons and stats. Gun or BuildBow makes
 * the weapon under the hand, and Arm then gives each the same wiring and wraps it in an Armament.
 * Sight and aim modules are shared by them all, so the weapons follow one target search and one
 * body.
 */
using MirvoKit;
using MirvoKit.CharacterControls;
using MirvoKit.ModularSystem;
using Saucer.Content;
using static Saucer.Content.Palette;

namespace Saucer.Samples;

/// <summary>One weapon for each kind of projectile.</summary>
internal static class ArenaWeapons
{
    /// <summary>They start switched off, under the hand that will hold them.</summary>
    public static Armament[] Build(Transform hand, SightDetectionModule sight, BodyLookAtTargetModule aim)
    {
        return
        [
            Arm(BuildBow(hand), ArenaShots.Arrow, GearIcons.Bow, damage: 30f, speed: 1.8f, range: 13f),
            Arm(Gun("Wand", Wand), ArenaShots.Wisp, GearIcons.Wand, damage: 17f, speed: 2.8f, range: 12f),
            Arm(Gun("Blunderbuss", m => Barrel(m, Gold, 0.36f)),
                ArenaShots.Scatter, GearIcons.Scatter, 14f, speed: 1f, range: 8f),
            Arm(Gun("Repeater", m => Barrel(m, Lime, 0.14f), 0.7f),
                ArenaShots.Burst, GearIcons.Burst, 14f, speed: 1f, range: 12f),
            Arm(Gun("Fan", Fan), ArenaShots.Fan, GearIcons.Fan, damage: 18f, speed: 1.3f, range: 11f),
        ];

        // Accuracy is 1 unless told otherwise; only the Repeater, at 0.7, gives some up.
        RangedWeapon Gun(string name, Action<MeshBuilder> model, float accuracy = 1f) =>
            Stage.Prop(name, Vector3.Zero, model, hand).Add(new RangedWeapon { accuracy = accuracy });

        Armament Arm(RangedWeapon weapon, Projectile shot, Sprite icon, float damage, float speed, float range)
        {
            var muzzle = weapon.SceneObject.AddChild("Muzzle", Vector3.Forward * 0.8f);
            (weapon.sightDetectionModule, weapon.bodyLookAtTargetModule) = (sight, aim);
            (weapon.damageData, weapon.attackSpeedData) = (GearStats.Damage, GearStats.AttackSpeed);
            // Range is set on the weapon, while damage and attack speed are not: the weapon only
            // names those kinds of stat, and their values travel in the Armament's stats.
            weapon.defaultAttackRange = range;
            (weapon.projectileSpawnPoint, weapon.defaultProjectile) = (muzzle.Transform, shot);
            // A bow has no powder to flash, so it gets none.
            weapon.muzzleFlashPS = weapon is Bow ? null : Effects.MuzzleFlash(muzzle);
            weapon.fireSFX = new SFXClips([Sounds.Shot.Clip!], new(0.2f, 0.3f), new(1.2f, 1.6f));
            // Switched off last, once it is fully wired, so that five weapons do not show in one
            // hand.
            weapon.SceneObject.SetActive(false);
            return new Armament
            {
                weapon = weapon,
                icon = icon,
                stats = [GearStats.Damage.Of(damage), GearStats.AttackSpeed.Of(speed)],
            };
        }
    }

    /// <summary>Held level, so that the camera sees it drawn. The string is skinned to the bone at its middle.</summary>
    private static Bow BuildBow(Transform hand)
    {
        // Half the bow's length: the limbs run from -0.95 to 0.95.
        const float Span = 0.95f;
        var root = Stage.Prop("Bow", Vector3.Zero, m =>
        {
            // Eight short rods approximate the curve; the two that meet in the middle, -1 and 0,
            // are thicker and crimson to form the grip.
            for (int i = -4; i < 4; i++)
                m.Rod(Limb(i / 4f), Limb((i + 1) / 4f), i is -1 or 0 ? 0.11f : 0.08f, i is -1 or 0 ? Crimson : Bark, 5);
        }, hand);
        var nock = root.AddChild("Nock").Transform;
        var cord = MeshBuilder.Build(m => m.Rod(Vector3.Zero, Vector3.Right * Span, 0.03f, White).MirrorX());
        // Points nearer the middle than 0.475 follow the nock and the others the bow. The cord has
        // its points at 0 and ±0.95, so pulling the nock back bends it into a V with its ends
        // fixed.
        root.AddChild("String").Add(new SkinnedMeshRenderer
        {
            skin = new Skin(cord).Bind(
                [Vector3.Zero, Vector3.Zero], point => new BoneWeight(MathF.Abs(point.X) < Span / 2f ? 1 : 0)),
            bones = [root.Transform, nock],
        });
        // The arrow model has its tip at the origin and its tail 1.2 behind, so moving it 1.2
        // forward rests the tail on the nock, whose child it is and with which it is drawn back.
        return root.Add(new Bow
        {
            stringCenterBone = nock,
            armingArrow = Stage.Prop("Arrow", Vector3.Forward * 1.2f, m => ArenaShots.ModelArrow(m, Red), nock).Transform,
            stringStressLocalPos = Vector3.Back * 0.55f,
            stressingMotionType = new EasingType(MotionType.EaseOut),
            restingMotionType = new EasingType(MotionType.EaseOutElastic),
            restingAnimationDuration = 0.3f,
            armingCooldownDivider = 4f,
        });

        // A parabola with the tips (along = ±1) at depth 0, level with the string, and the grip
        // (along = 0) 0.5 in front.
        static Vector3 Limb(float along) => new(along * Span, 0f, 0.5f * (1f - along * along));
    }

    private static void Wand(MeshBuilder m)
    {
        m.Rod(Vector3.Back * 0.3f, Vector3.Forward * 0.7f, 0.07f, Bark);
        m.Sphere(0.24f, Cyan, 4, 2).At(0f, 0f, 0.85f);
    }

    private static void Barrel(MeshBuilder m, Color metal, float mouth)
    {
        m.BevelledBox(0.3f, 0.32f, 0.7f, 0.06f, Bark).At(0f, 0f, -0.15f);
        // The mouth is the radius at the far end: 0.36 against 0.14 flares the Blunderbuss, while
        // an equal 0.14 makes the Repeater a plain tube.
        m.Cone(0.14f, 0.9f, metal, 8, mouth).Turn(90f, 0f, 0f).At(0f, 0.04f, 0.1f);
    }

    private static void Fan(MeshBuilder m)
    {
        // Five blades from -48 to 48 degrees. At comes before Turn, so each swings round the
        // handle and not about its own middle.
        for (int i = -2; i <= 2; i++)
            m.Sphere(0.5f, i % 2 == 0 ? Magenta : Pink, 4, 2).Scale(0.36f, 0.1f, 1.1f).At(0f, 0f, 0.45f).Turn(0f, i * 24f, 0f);
    }
}
