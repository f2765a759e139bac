/*
 * Defines the projectile templates that the arena fires. Each property gives Shot a routine that
 * fills an empty root, and gets back the Projectile found on the finished template. Straight makes
 * one flying piece, Dress adds look, trail and impact, and Heavy strengthens the impact
 * afterwards. The group shots hold several Straight pieces, made by Children on objects of their
 * own.
 */
using System.Runtime.CompilerServices;
using MirvoKit;
using Saucer.Content;
using static Saucer.Content.Palette;

namespace Saucer.Samples;

/// <summary>The templates of everything that is fired in the arena.</summary>
internal static class ArenaShots
{
    public static Projectile Arrow => Shot(root => Straight(root, m => ModelArrow(m, Red), White, speed: 30f));

    /// <summary>
    /// The arrow's three parts are wrapped in a group so that one Scale enlarges them together.
    /// </summary>
    public static Projectile GoldenArrow =>
        Shot(root => Heavy(Straight(root, m => m.Group(a => ModelArrow(a, Gold)).Scale(1.6f), Gold, 30f)));

    /// <summary>
    /// Calls Dress directly, because Straight would add a StraightProjectile where a homing one is
    /// wanted.
    /// </summary>
    public static Projectile Wisp =>
        Shot(root => Dress(root.Add(new StraightHomingProjectile { speed = 14f }), Ball(0.28f, Cyan), Cyan));

    /// <summary>
    /// Pellets live for 0.5 seconds at speed 24, so they die out after 12 units, far sooner than
    /// the other shots.
    /// </summary>
    public static Projectile Scatter => Shot(root => root.Add(new ShotgunProjectile
    {
        scatterUpAngle = 4f,
        projectiles = Children(root, 7, child => Straight(child, Ball(0.16f, Orange), Gold, speed: 24f, seconds: 0.5f)),
    }));

    public static Projectile Burst => Shot(root => root.Add(new BarrageProjectiles
    {
        projectiles = Children(root, 4, child => Straight(child, Dart(Leaf), Lime, speed: 26f)),
    }));

    /// <summary>
    /// Five darts have four gaps of 13 degrees between them, a spread of 52 degrees.
    /// </summary>
    public static Projectile Fan => Shot(root => root.Add(new ProjectilesArc
    {
        angleBetweenProjectiles = 13f,
        projectiles = Children(root, 5, child => Straight(child, Dart(Magenta), Pink, speed: 20f)),
    }));

    /// <summary>
    /// Sets no angle, unlike Fan, so the spacing of the 24 darts is left to the default of
    /// ProjectilesArc.
    /// </summary>
    public static Projectile Nova => Shot(root => root.Add(new ProjectilesArc
    {
        projectiles = Children(root, 24, child => Straight(child, Dart(Blue), Cyan, speed: 16f)),
    }));

    public static Projectile Fireball =>
        Shot(root => Heavy(Straight(root, Ball(0.55f, Yellow), Orange, speed: 18f, trail: 0.9f)));

    public static Projectile VortexSeed => Shot(root => Straight(root, Ball(0.4f, Violet), Magenta, speed: 16f, trail: 0.6f));

    private static Template Sparks => Assets.Define(() => Impact("Sparks", Effects.CapturePuff));

    private static Template Blast => Assets.Define(() => Impact("Blast", Effects.BulletBurst));

    /// <summary>
    /// A single motionless disc that leaves a mark. It does not start on activation, unlike the
    /// Impact effects, because shots refer to it as their decal system.
    /// </summary>
    private static Template Scorch => Assets.Define(() => new Template("Scorch", root => root.Add(new ParticleEffect
    {
        playOnActivation = false,
        bursts = [(0f, 1)],
        form = ParticleForm.Disc,
        material = Material.Veil,
        direction = Vector3.Forward,
        startSpeed = 0f,
        startSize = 1.2f,
        colors = [Ink],
    })));

    /// <summary>Its tip is at the origin.</summary>
    public static void ModelArrow(MeshBuilder m, Color trim)
    {
        m.Rod(Vector3.Back * 1.2f, Vector3.Back * 0.2f, 0.05f, Bark);
        // The cone is built along Y, so it is laid along Z by the quarter turn; starting at -0.35
        // with a length of 0.35, its point lands on 0.
        m.Cone(0.16f, 0.35f, trim, 4).Turn(90f, 0f, 0f).At(0f, 0f, -0.35f);
        m.Box(0.3f, 0.04f, 0.28f, trim).At(0f, 0f, -1.05f);
    }

    /// <summary>
    /// The name comes from the calling property, such as "Arrow", and serves both template and
    /// asset. Call this straight from the property: through a shared helper, every shot would get
    /// the helper's name.
    /// </summary>
    private static Projectile Shot(Action<SceneObject> build, [CallerMemberName] string name = "") =>
        Assets.Define(() => new Template(name, build), name).Require<Projectile>();

    /// <summary>
    /// Switches on self-starting for each particle layer of the effect, so that the impact plays as
    /// soon as its object is activated.
    /// </summary>
    private static Template Impact(string name, Func<SceneObject, ParticleEffect> effect) => new(name, root =>
    {
        foreach (var layer in effect(root).SceneObject.GetAllInChildren<ParticleEffect>())
            layer.playOnActivation = true;
    });

    private static Action<MeshBuilder> Ball(float radius, Color color) => m => m.Sphere(radius, color, 8, 5);

    private static Action<MeshBuilder> Dart(Color color) => m => m.Sphere(0.5f, color, 4, 2).Scale(0.45f, 0.3f, 1.1f);

    /// <summary>
    /// Gives each piece its own object, numbered from 1, so that one can be switched off while its
    /// siblings fly on.
    /// </summary>
    private static Projectile[] Children(SceneObject root, int count, Func<SceneObject, Projectile> make) =>
        [.. Enumerable.Range(1, count).Select(i => make(root.AddChild($"Shot {i}")))];

    /// <summary>
    /// Speed times seconds sets the reach: an arrow covers 30 × 1.2 = 36 units, more than the
    /// yard's diagonal of about 32. Only beasts and walls are hit, so shots pass over loot and the
    /// hero.
    /// </summary>
    private static SingleProjectile Straight(
        SceneObject root, Action<MeshBuilder> model, Color color, float speed, float seconds = 1.2f, float trail = 0.26f)
    {
        var shot = root.Add(new StraightProjectile
        {
            speed = speed,
            despawnAfterFlyingDelay = seconds,
            initialDetectionBackDistance = 1.4f,
            hittableLayers = LayerMask.Of(ArenaSample.BeastLayer, ArenaSample.WallLayer),
        });
        Dress(shot, model, color, trail);

        // A spent child of a group would hang in the air until the last of them is done.
        shot.OnDespawn.Bind(() => root.SetActive(false));
        return shot;
    }

    private static void Dress(SingleProjectile shot, Action<MeshBuilder> model, Color color, float trailSize = 0.36f)
    {
        var look = Stage.Prop("Look", Vector3.Zero, model, shot.Transform);
        look.Require<MeshRenderer>().material = Material.Unlit;
        var trail = Effects.BulletTrail(shot.SceneObject);
        (trail.colors, trail.colorOverLife, trail.startSize, trail.lifetime, trail.rate) = ([color], null, trailSize, 0.22f, 70f);
        (shot.activeSceneObjects, shot.activeParticleSystems) = ([look], [trail]);
        (shot.impactVFX, shot.impactDecalPS, shot.alignImpactWithHitNormal) = (Sparks, Scorch.Require<ParticleEffect>(), true);
        (shot.pushBackPower, shot.pushBackDuration, shot.despawnAfterReachingTargetDelay) = (0.25f, 0.1f, 0.7f);
        // Reuses the clip of the heavy hit with its own volume and pitch ranges, which gives
        // ordinary shots a different sound without another recording.
        shot.genericImpactSFX = new SFXClip(Sounds.Hit.Clip, new(0.15f, 0.25f), new(1.3f, 1.8f));
    }

    /// <summary>
    /// Must run after Dress, which sets these same four fields; push-back rises from 0.25 to 1.5.
    /// The trail, the look and the decal stay as Dress left them.
    /// </summary>
    private static void Heavy(SingleProjectile shot) =>
        (shot.impactVFX, shot.pushBackPower, shot.pushBackDuration, shot.genericImpactSFX) = (Blast, 1.5f, 0.25f, Sounds.Hit);
}
