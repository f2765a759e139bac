/*
 * Draws the beam as three children of the mouth: a tinted cone, a flat ring on the ground and a
 * pair of looping particle effects. Build is the way in, and the mouth must already have its
 * place, because the drop to the ground is read from it. The shared vacuuming module switches
 * between the resting and working looks, by events for the cone and by reference for the circle
 * and the sparks. One beam radius upgrade feeds the three parts and that module, so what is seen
 * matches what is caught.
 */
using Saucer.Game;

namespace Saucer.Content;

/// <summary>The cone of light from the UFO's mouth, its circle on the ground under it, and the sparks that rise while it works.</summary>
internal static class UfoBeam
{
    public static readonly Color Resting = Color.Hex(0x9DF6FF);
    public static readonly Color Working = Color.Hex(0xE4FF6B);

    private static Sprite RestingRing => Assets.Define(() => Ring(fill: 0.14f, rim: 7f));

    private static Sprite WorkingRing => Assets.Define(() => Ring(fill: 0.2f, rim: 11f));

    public static void Build(SceneObject mouth)
    {
        var cone = AddCone(mouth.AddChild("Beam", Vector3.Zero));
        UfoModules.Vacuuming.OnFirstVacuumableTargeted.Bind(() => cone.color = Working);
        UfoModules.Vacuuming.OnLastVacuumableNoLongerTargeted.Bind(() => cone.color = Resting);
        // The mouth hangs from the UFO, whose origin is on the ground, so its own local height is
        // the way down. With a mouth at height 3 the circle ends up 2.86 below it, which is 0.14
        // above the ground.
        var ground = Vector3.Down * mouth.Transform.LocalPosition.Y;
        AddCircle(mouth.AddChild("Circle", ground + Vector3.Up * 0.14f));
        AddSparks(mouth.AddChild("Sparks", ground + Vector3.Up * 0.2f));
    }

    private static MeshRenderer AddCone(SceneObject beam)
    {
        var cone = beam.Add(new MeshRenderer { material = Material.Veil, color = Resting, castsShadows = false });
        // The colours given here are white and differ in alpha alone; the hue stays on the
        // renderer, where Build switches it.
        beam.Add(new UFOBeam
        {
            segments = 28,
            upperRadius = 0.65f,
            lowerRadius = Upgrades.BeamRadius.Value,
            meshFilter = cone,
            colors = (Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.06f)),
        });
        return cone;
    }

    private static void AddCircle(SceneObject circle)
    {
        var visuals = circle.AddChild("Visuals");
        // The sprite is tipped flat on a child, so that the circle's own object stays upright.
        visuals.Transform.LocalEuler = new Vector3(90f, 0f, 0f);
        circle.Add(new UFOBeamCircle
        {
            vacuumingModule = UfoModules.Vacuuming,
            radiusSF = Upgrades.BeamRadius.Value,
            visuals = visuals.Transform,
            spriteRenderer = visuals.Add(new SpriteRenderer { sprite = RestingRing, color = Resting }),
            passiveColor = Resting,
            passiveSprite = RestingRing,
            vacuumingColor = Working,
            vacuumingSprite = WorkingRing,
        });
    }

    /// <summary>
    /// Neither effect plays by itself; they wait for the component that holds them. The rings leave
    /// one point without spread and shrink from 0.64 to 0.2 on the way, and at 5 a second for 0.7
    /// seconds three or four show at once.
    /// </summary>
    private static void AddSparks(SceneObject holder) => holder.Add(new UFOBeamVFX
    {
        vacuumingModule = UfoModules.Vacuuming,
        vacuumingRadiusSF = Upgrades.BeamRadius.Value,
        mainPs = holder.AddChild("Rings").Add(new ParticleEffect
        {
            material = Material.Veil,
            form = ParticleForm.Ring,
            shape = EmitterShape.Cone,
            liesFlat = true,
            playOnActivation = false,
            carriesParticles = true,
            loops = true,
            rate = 5f,
            lifetime = 0.7f,
            startSpeed = 7f,
            coneAngle = 0f,
            shapeRadius = 0f,
            variation = 0f,
            sizeOverLife = Curve.Linear((0f, 0.64f), (1f, 0.2f)),
            colors = [Color.White.WithAlpha(0.32f)],
        }),
        sidePs =
        [
            holder.AddChild("Motes").Add(new ParticleEffect
            {
                material = Material.Veil,
                form = ParticleForm.Star,
                shape = EmitterShape.Circle,
                playOnActivation = false,
                carriesParticles = true,
                loops = true,
                rate = 22f,
                lifetime = 0.55f,
                startSpeed = 3f,
                gravity = -8f,
                coneAngle = 0f,
                startSize = 0.4f,
                colors = [Color.White, Working],
            }),
        ],
    });

    /// <summary>
    /// Drawn in white, so that one sprite can take any tint. Radius 122 leaves 6 units to the edge
    /// of the canvas: a stroke of 11 centred on the circle reaches 127.5 of 128, so a rim above 12
    /// would be cut off.
    /// </summary>
    private static Sprite Ring(float fill, float rim) => new(256f, 256f, drawing =>
    {
        drawing.Circle(128f, 128f, 122f).Fill(Paint.Radial(Color.White.WithAlpha(fill * 0.3f), Color.White.WithAlpha(fill)));
        drawing.Circle(128f, 128f, 122f).Stroke(Color.White.WithAlpha(0.9f), rim);
    });
}
