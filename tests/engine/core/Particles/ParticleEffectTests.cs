/*
 * Runs particle effects on one owner object and judges them by particle count, stop reports and
 * the bounds, colours and normals of the drawn mesh. Each test adds its own effect, steps the host
 * by frames or seconds and compares with numbers worked out by hand. StopCounter records the stop
 * reports, and Drawer asks for the mesh each frame.
 */
namespace Mirvo.Engine.Tests;

public sealed class ParticleEffectTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the host is up before the owner is made.
    /// </summary>
    private readonly TestHost host = TestHost.Boot();
    private readonly SceneObject owner = new("Effect");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The counts fit a cycle of one second. Once through: 20 from the rate and 5 + 2 from the
    /// bursts make 27. Looping for 2.8 seconds: 56 from the rate, three bursts of 5 and three of 2
    /// make 77. A lifetime of 50 seconds keeps any from dying meanwhile.
    /// </summary>
    [Theory]
    [InlineData(false, 60f, 27)]
    [InlineData(false, 11f, 27)]
    [InlineData(true, 60f, 77)]
    [InlineData(true, 11f, 77)]
    public void Rate_and_bursts_do_not_depend_on_the_frame_rate(bool loops, float framesPerSecond, int expected)
    {
        host.FrameLength = 1f / framesPerSecond;
        var effect = owner.Add(new ParticleEffect { loops = loops, rate = 20.1f, bursts = [(0f, 5), (0.5f, 2)], lifetime = 50f });
        host.Run(2.8f);
        // Frames do not divide 2.8 seconds evenly, so a looping effect may have sent out one more.
        Assert.InRange(effect.ParticleCount, expected, expected + (loops ? 1 : 0));
    }

    [Fact]
    public void Stopped_is_reported_once_after_the_last_particle_of_the_branch()
    {
        var listener = owner.Add<StopCounter>();
        // Does not start by itself: its particles show that Play on the owner's effect reaches
        // effects below it. They live ten times as long as the owner's.
        var child = owner.AddChild("Smoke")
            .Add(new ParticleEffect { playOnActivation = false, loops = true, rate = 30f, lifetime = 2f });
        var effect = owner.Add(new ParticleEffect { playOnActivation = false, loops = true, rate = 30f, lifetime = 0.2f });
        effect.Play();
        host.Run(1f);

        effect.Stop();
        host.Run(1f);
        // The owner's own particles are gone, but the child's still fly, so nothing is reported
        // yet.
        Assert.Equal((0, 0), (effect.ParticleCount, listener.Stops));

        host.RunUntil(() => child.ParticleCount == 0);
        Assert.Equal(1, listener.Stops);
        host.Run(1f);
        Assert.Equal((1, false, null), (listener.Stops, effect.IsPlaying, effect.DrawnMesh));
    }

    [Fact]
    public void A_pooled_effect_starts_clean_where_it_is_put_after_activation()
    {
        var listener = owner.Add<StopCounter>();
        var effect = owner.Add(new ParticleEffect { bursts = [(0f, 4)], rate = 200f });
        host.Step(5);
        // Deactivating must drop the particles without a stop report, and Play on the inactive
        // object must not bring any out.
        owner.SetActive(false);
        effect.Play();
        host.Step();
        Assert.Equal((0, 0), (effect.ParticleCount, listener.Stops));

        owner.SetActive(true);
        // Moved after activation but before the step. Particles sent out at the moment of
        // activation would lie near x = 0.
        owner.Transform.Position = new Vector3(50f, 0f, 0f);
        host.Step();
        Assert.InRange(effect.DrawnMesh!.Bounds.Min.X, 49f, 50f);
    }

    /// <summary>
    /// Straight up at 10 against a gravity of 10 gives 10 - 5 = 5 after one second. With drag 2 the
    /// height is 15 / 2 * (1 - e^-2) - 5 = 1.485. Only carried particles follow the owner to x = 3.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 0f, 5f)]
    [InlineData(2f, false, 0f, 1.485f)]
    [InlineData(0f, true, 3f, 5f)]
    public void Particles_fly_under_gravity_and_drag(float drag, bool carried, float x, float y)
    {
        var effect = owner.Add(new ParticleEffect
        {
            bursts = [(0f, 1)],
            shape = EmitterShape.Cone,
            coneAngle = 0f,
            shapeRadius = 0f,
            variation = 0f,
            startSpeed = 10f,
            startSize = 0.01f,
            lifetime = 2f,
            gravity = 10f,
            drag = drag,
            carriesParticles = carried,
        });
        // The particle has to leave at the origin before the owner moves, or both kinds would end
        // at x = 3.
        host.Step();
        owner.Transform.Position = new Vector3(3f, 0f, 0f);
        host.Run(1f);

        // The mesh need not be in world space, so its bounds go through MeshToWorld before they
        // are compared.
        var drawn = effect.DrawnMesh!.Bounds.Transformed(effect.MeshToWorld);
        Near.Equal(new Vector3(x, y, 0f), drawn.Center, within: 0.01f);
        Assert.True(effect.WorldBounds.Contains(drawn.Max));
    }

    /// <summary>
    /// After 31 steps the particle is at the middle of its one-second life: size 12 * 0.5 = 6 and
    /// blue at 0.5. Lying flat, it spreads over X and Z with its normal up. Size and radius are set
    /// after Add, and the particle must use those later values.
    /// </summary>
    [Fact]
    public void New_particles_take_the_live_size_and_radius_and_change_over_life()
    {
        var effect = owner.Add(new ParticleEffect
        {
            bursts = [(0f, 1)],
            shape = EmitterShape.Circle,
            form = ParticleForm.Ring,
            liesFlat = true,
            variation = 0f,
            startSpeed = 0f,
            lifetime = 1f,
            sizeOverLife = Curve.Linear((0f, 0f), (1f, 1f)),
            colorOverLife = new ColorRamp((0f, Color.Red), (1f, Color.Blue)),
        });
        (effect.startSize, effect.shapeRadius) = (12f, 4f);
        host.Step(31);

        var mesh = effect.DrawnMesh!;
        Assert.Equal(4f, mesh.Bounds.Center.Length(), 2);
        Near.Equal(new Vector3(6f, 0f, 6f), mesh.Bounds.Size, within: 0.05f);
        Assert.Equal(0.5f, mesh.Colors[0].B, 2);
        Near.Equal(Vector3.Up, mesh.Normals[0]);
    }

    [Fact]
    public void Playing_and_drawing_neither_allocate_nor_use_the_games_chance()
    {
        // A rate of 500 against room for 50 keeps the effect at its limit throughout.
        owner.Add(new ParticleEffect { loops = true, rate = 500f, maxParticles = 50, colors = [Color.Red, Color.Blue] });
        owner.Add<Drawer>();
        host.Run(2f);

        // Measured after two seconds of running, so that what is set up once does not count.
        Assert.Equal(0, host.AllocatedDuring(60));
        // A fresh source with the host's seed gives the first value of the sequence; equality
        // means that no effect drew from the shared one.
        Assert.Equal(new RandomSource(host.Seed).Value, Rng.Value);
    }

    private sealed class StopCounter : Component
    {
        public int Stops { get; private set; }

        protected override void OnParticlesStopped() => Stops++;
    }

    private sealed class Drawer : Component
    {
        protected override void OnFrame() => _ = Require<Renderer>().DrawnMesh;
    }
}
