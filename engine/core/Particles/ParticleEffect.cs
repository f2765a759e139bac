namespace Mirvo.Engine;

/// <summary>
/// Emits small shapes and draws them all as one mesh. Once it has stopped emitting and the last particle, its children's too,
/// is gone, the components beside it get <c>OnParticlesStopped</c>. Deactivating it clears it without that call.
/// </summary>
public sealed partial class ParticleEffect : Renderer
{
    private static readonly Roster<ParticleEffect> Playing = new();

    public bool playOnActivation = true;

    /// <summary>Seconds of emission, or of one lap of the bursts when looping.</summary>
    public float duration = 1f;

    public bool loops;

    /// <summary>Particles per second.</summary>
    public float rate;

    /// <summary>Particles emitted at once, at so many seconds into the duration.</summary>
    public (float At, int Count)[] bursts = [];

    public int maxParticles = 256;

    private readonly List<Particle> particles = [];
    private double now;
    private double nextDeath;
    private double emissionStart;
    private float owed;

    public ParticleEffect() => (material, castsShadows) = (Material.Glass, false);

    public bool IsEmitting { get; private set; }

    /// <summary>From <see cref="Play"/> until the last particle is gone.</summary>
    public bool IsPlaying => Playing.Contains(this);

    public int ParticleCount => particles.Count;

    /// <summary>
    /// Starts the emission over, unless it is a loop that is running; live particles stay. The first ones appear at the end of
    /// the frame, so the effect may still be moved. Does nothing on an inactive object.
    /// </summary>
    public void Play(bool withChildren = true) => ForBranch(withChildren, static effect => effect.StartEmitting());

    /// <summary>Stops emitting and lets the particles live out their lives.</summary>
    public void Stop(bool withChildren = true) => ForBranch(withChildren, static effect => effect.IsEmitting = false);

    internal static void StepAll(float seconds)
    {
        foreach (var effect in Playing)
            effect.Step(seconds);
        foreach (var effect in Playing)
        {
            if (effect.IsSpent && effect.AreChildrenSpent())
                effect.Finish();
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (playOnActivation)
            StartEmitting();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Playing.Remove(this);
        IsEmitting = false;
        particles.Clear();
    }

    private bool IsSpent => !IsEmitting && particles.Count == 0;

    private void ForBranch(bool withChildren, Action<ParticleEffect> action)
    {
        using var loan = ScratchList<ParticleEffect>.Borrow(out var effects);
        if (withChildren)
            SceneObject.CollectInChildren(effects);
        else
            effects.Add(this);
        effects.ForEach(action);
    }

    private bool AreChildrenSpent()
    {
        using var loan = ScratchList<ParticleEffect>.Borrow(out var effects);
        SceneObject.CollectInChildren(effects);
        return effects.TrueForAll(static effect => effect.IsSpent);
    }

    private void StartEmitting()
    {
        if (!ShouldRun || (IsEmitting && loops))
            return;
        (IsEmitting, emissionStart, owed, lastPosition) = (true, now, 0f, null);
        Playing.Add(this);
    }

    private void Finish()
    {
        Playing.Remove(this);
        SceneObject.Send(Callback.ParticlesStopped, static _ => true);
    }

    private void Step(float seconds)
    {
        double before = now;
        now += seconds;
        if (now >= nextDeath)
            RemoveDead();
        if (IsEmitting && seconds > 0f)
            EmitBetween(before - emissionStart, now - emissionStart);
    }

    private void EmitBetween(double from, double to)
    {
        float lap = MathF.Max(duration, 0.01f);
        foreach (var (at, count) in bursts)
        {
            for (double due = loops ? at + Math.Max(Math.Floor((from - at) / lap), 0) * lap : at; due < to; due += lap)
            {
                for (int i = 0; due >= from && i < count; i++)
                    Spawn(Transform.Position, age: 0f);
                if (!loops)
                    break;
            }
        }
        EmitSteadily((float)((loops ? to : Math.Min(to, lap)) - from));
        IsEmitting = loops || to <= lap;
    }

    /// <summary>Spreads the births over the frame and along the way the effect went in it, so that trails are even.</summary>
    private void EmitSteadily(float seconds)
    {
        if (rate <= 0f)
            return;
        var position = Transform.Position;
        for (owed += rate * seconds; owed >= 1f; owed--)
        {
            float age = (owed - 1f) / rate;
            Spawn(Vector3.LerpClamped(position, lastPosition ?? position, Maths.Fraction(age, seconds)), age);
        }
        lastPosition = position;
    }

    private void RemoveDead()
    {
        nextDeath = double.MaxValue;
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            if (particles[i].Death > now)
            {
                nextDeath = Math.Min(nextDeath, particles[i].Death);
                continue;
            }
            particles[i] = particles[^1];
            particles.RemoveAt(particles.Count - 1);
        }
    }

    [StaticReset]
    internal static new void Reset()
    {
        Playing.Clear();
        chance = new RandomSource(0);
    }
}
