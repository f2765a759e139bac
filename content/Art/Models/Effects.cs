/*
 * Puts together the particle effects from a few kinds of layer. Burst sets the common values, and
 * Cloud, Flames, Twinkles, Chips and Wave each override some of them; a public function may
 * override more before it hands the layers to Layered, which attaches them. The last value written
 * wins, so a change to Burst reaches the effects unless a later step replaces it. BulletTrail
 * stands apart: it sets up its own looping emitter.
 */
using static Saucer.Content.Palette;

namespace Saucer.Content;

/// <summary>
/// Each function adds an effect to an object as a child and returns it, with any further layers under it. All but the trail wait
/// for <see cref="ParticleEffect.Play"/>.
/// </summary>
public static class Effects
{
    private static readonly Color[] Party = [Red, Gold, Lime, Cyan, Blue, Magenta, White];
    /// <summary>
    /// Stops are shares of a particle's life: at a lifetime of 0.65 s, a flame is orange after
    /// about 0.36 s.
    /// </summary>
    private static readonly ColorRamp Cooling = new((0f, White), (0.2f, Yellow), (0.55f, Orange), (0.9f, Red));

    public static ParticleEffect CapturePuff(SceneObject parent) => Layered(parent, nameof(CapturePuff),
        Cloud(8, size: 0.85f, speed: 5f, lifetime: 0.45f, [White, Cream]),
        Twinkles(5, size: 0.9f, speed: 7f, lifetime: 0.5f, [Yellow, Cyan]));

    public static ParticleEffect ArrivalSparkle(SceneObject parent) => Layered(parent, nameof(ArrivalSparkle),
        Twinkles(7, size: 1.1f, speed: 8f, lifetime: 0.55f, [Yellow, Gold, White]),
        Wave(size: 4.5f, lifetime: 0.4f, Yellow));

    public static ParticleEffect LevelUpBurst(SceneObject parent) => Layered(parent, nameof(LevelUpBurst),
        Twinkles(26, size: 1.7f, speed: 17f, lifetime: 1.1f, [Yellow, Gold, White, Cyan]),
        Wave(size: 14f, lifetime: 0.7f, Yellow),
        Chips(30, size: 0.4f, speed: 15f, lifetime: 1.3f, Party, gravity: 8f, drag: 2f));

    /// <summary>Fires along the parent's forward.</summary>
    public static ParticleEffect MuzzleFlash(SceneObject parent)
    {
        // The flames are changed before Layered attaches them, so that they shoot forward in a
        // cone.
        var flame = Flames(7, size: 0.95f, speed: 10f, lifetime: 0.28f);
        (flame.shape, flame.direction) = (EmitterShape.Cone, Vector3.Forward);
        // The single star has no speed, so it stays at the muzzle as the flash and is gone before
        // the flames, after 0.16 s against 0.28 s.
        return Layered(parent, nameof(MuzzleFlash), flame, Twinkles(1, size: 2.6f, speed: 0f, lifetime: 0.16f, [Yellow]));
    }

    /// <summary>Runs whenever it is active.</summary>
    public static ParticleEffect BulletTrail(SceneObject parent) => parent.AddChild(nameof(BulletTrail)).Add(new ParticleEffect
    {
        loops = true,
        rate = 40f,
        lifetime = 0.35f,
        startSpeed = 0.4f,
        startSize = 0.65f,
        colors = [White, Yellow],
        material = Material.Unlit,
        sizeOverLife = Curve.Linear((0f, 1f), (1f, 0f)),
    });

    public static ParticleEffect BulletBurst(SceneObject parent) => Layered(parent, nameof(BulletBurst),
        Flames(12, size: 1.3f, speed: 8f, lifetime: 0.45f),
        Twinkles(5, size: 1f, speed: 11f, lifetime: 0.35f, [Yellow, White]));

    /// <summary>
    /// Gravity tells the layers apart: at -7 the smoke rises, while at 18 the debris falls. The
    /// smoke also lives for 1.4 s, more than twice as long as the flames, and so is left hanging
    /// after them.
    /// </summary>
    public static ParticleEffect Explosion(SceneObject parent) => Layered(parent, nameof(Explosion),
        Flames(26, size: 2.2f, speed: 17f, lifetime: 0.65f),
        Cloud(12, size: 1.9f, speed: 7f, lifetime: 1.4f, [Charcoal, Slate], gravity: -7f),
        Chips(20, size: 0.8f, speed: 21f, lifetime: 1.3f, [Violet, Silver, Gold], gravity: 18f, drag: 0.8f),
        Wave(size: 16f, lifetime: 0.5f, Cream));

    /// <summary>For a building that comes apart: rolls out from a footprint some four metres across.</summary>
    public static ParticleEffect Dust(SceneObject parent)
    {
        // The radius of 2 gives the footprint of four metres; Burst alone would have set 1.8 ×
        // 0.25 = 0.45.
        var dust = Cloud(24, size: 1.8f, speed: 6f, lifetime: 1f, [Cream, Beach, Paving]);
        (dust.shape, dust.shapeRadius, dust.coneAngle) = (EmitterShape.Circle, 2f, 65f);
        return Layered(parent, nameof(Dust), dust, Chips(16, size: 0.6f, speed: 13f, lifetime: 1.1f, [Wood, Bark, Stone],
            gravity: 18f, drag: 0.8f));
    }

    public static ParticleEffect Confetti(SceneObject parent)
    {
        // The three bursts replace the single one that the count of 50 made, for 130 pieces in
        // all. The duration must reach past the last burst at 0.4 s, which the 0.05 s from Burst
        // does not.
        var paper = Chips(50, size: 1.1f, speed: 32f, lifetime: 2.4f, Party, gravity: 7f, drag: 2.4f);
        (paper.bursts, paper.duration, paper.variation) = ([(0f, 50), (0.2f, 40), (0.4f, 40)], 0.5f, 0.5f);
        // Chips are lit by default; unlit paper keeps its bright colours whichever way it tumbles.
        paper.material = Material.Unlit;
        return Layered(parent, nameof(Confetti), paper, Twinkles(18, size: 2.6f, speed: 34f, lifetime: 1f, [Yellow, White]),
            Wave(size: 30f, lifetime: 0.8f, White));
    }

    /// <summary>
    /// The first effect is the one returned and carries the given name. The others become children
    /// of its object, named after their particle form, so that the caller needs to hold only one
    /// reference.
    /// </summary>
    private static ParticleEffect Layered(SceneObject parent, string name, ParticleEffect main, params ParticleEffect[] layers)
    {
        var effect = parent.AddChild(name).Add(main);
        foreach (var layer in layers)
            effect.SceneObject.AddChild(layer.form.ToString()).Add(layer);
        return effect;
    }

    /// <summary>One burst that slows quickly. Solid particles shrink away instead of fading, which is cheaper to draw.</summary>
    private static ParticleEffect Burst(
        ParticleForm form, Material material, int count, float size, float speed, float lifetime, Color[] colors) => new()
        {
            playOnActivation = false,
            duration = 0.05f,
            bursts = [(0f, count)],
            form = form,
            material = material,
            startSize = size,
            startSpeed = speed,
            lifetime = lifetime,
            colors = colors,
            shapeRadius = size * 0.25f,
            drag = 3.5f,
            spin = 180f,
        };

    /// <summary>
    /// The gravity is negative unless a caller says otherwise, so a cloud drifts upward.
    /// </summary>
    private static ParticleEffect Cloud(int count, float size, float speed, float lifetime, Color[] colors, float gravity = -2f)
    {
        var cloud = Burst(ParticleForm.Puff, Material.Lit, count, size, speed, lifetime, colors);
        cloud.gravity = gravity;
        return cloud;
    }

    private static ParticleEffect Flames(int count, float size, float speed, float lifetime)
    {
        var flames = Burst(ParticleForm.Puff, Material.Unlit, count, size, speed, lifetime, [White, Cream, Straw]);
        (flames.colorOverLife, flames.variation) = (Cooling, 0.55f);
        return flames;
    }

    /// <summary>
    /// Stars leave through a dome, and so spread up and outward. CapturePuff and the other callers
    /// choose only number, size, speed, time and colours.
    /// </summary>
    private static ParticleEffect Twinkles(int count, float size, float speed, float lifetime, Color[] colors)
    {
        var stars = Burst(ParticleForm.Star, Material.Veil, count, size, speed, lifetime, colors);
        stars.shape = EmitterShape.Dome;
        return stars;
    }

    /// <summary>
    /// Gravity and drag have no defaults, so each caller decides how heavy its chips feel: 7 and
    /// 2.4 let confetti float, 18 and 0.8 make debris drop.
    /// </summary>
    private static ParticleEffect Chips(
        int count, float size, float speed, float lifetime, Color[] colors, float gravity, float drag)
    {
        var chips = Burst(ParticleForm.Chip, Material.Lit, count, size, speed, lifetime, colors);
        (chips.shape, chips.coneAngle, chips.gravity, chips.drag, chips.spin) = (EmitterShape.Cone, 55f, gravity, drag, 600f);
        return chips;
    }

    /// <summary>
    /// One ring that stays in place and grows instead of flying. Radius and variation are zeroed
    /// because Burst would let a ring of size 16 start up to 4 units off centre.
    /// </summary>
    private static ParticleEffect Wave(float size, float lifetime, Color color)
    {
        var wave = Burst(ParticleForm.Ring, Material.Veil, 1, size, 0f, lifetime, [color]);
        (wave.liesFlat, wave.shapeRadius, wave.variation) = (true, 0f, 0f);
        (wave.sizeOverLife, wave.colorOverLife) = (ParticleEffect.Grow, ColorRamp.FadeOut);
        return wave;
    }
}
