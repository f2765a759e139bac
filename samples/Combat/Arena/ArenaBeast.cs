/*
 * A melee enemy that is reused through a pool. Of defines a template for each kind; Enter places a
 * pooled beast and sets it chasing, OnFrame bites when the hero is near, and OnDeath hides the
 * body and hands the beast back after a short wait. As one object lives many lives, Enter has to
 * undo whatever a death left behind.
 */
using MirvoKit;
using MirvoKit.Loot;
using Saucer.Content;
using Enemy = MirvoKit.Enemy;

namespace Saucer.Samples;

/// <summary>A pooled enemy that runs at the hero and bites.</summary>
public sealed class ArenaBeast : Enemy
{
    private const float BiteInterval = 1f;
    /// <summary>
    /// The beast's object stays active this long after death, which gives the puff time to show.
    /// </summary>
    private const float VanishDuration = 0.7f;

    public Healthy health = null!;
    public SceneObject look = null!;
    public ParticleEffect puff = null!;
    /// <summary>
    /// Measured between the centres of beast and hero. It is 0.4 more than the agent's stopping
    /// distance: a radius of 0.5 stops at 1.4 and bites within 1.8, so a beast that has come to
    /// rest can still reach him.
    /// </summary>
    public float reach;

    /// <summary>
    /// Zero at first, so a new beast bites as soon as it is in reach. Later the interval runs from
    /// the last bite, whether or not the hero stepped away in between.
    /// </summary>
    private float nextBiteTime;

    /// <summary>The template of a beast with the look of one of the game's animals.</summary>
    internal static ArenaBeast Of(Kind kind, int maxHealth, float speed, float size = 1f) => Assets.Define(
        () => new Template($"Arena {kind}", root => Build(root, UnitModels.Of(kind), maxHealth, speed, size)),
        $"{kind}").Require<ArenaBeast>();

    protected override void OnFrame()
    {
        // Does nothing while no player combat is registered, which also spares the checks below a
        // null.
        if (!IsActive || health.IsDead() || SceneReferences.PlayerCombat?.myHealthy is not { } prey)
            return;

        if (Clock.Time < nextBiteTime || Vector3.Distance(prey.Transform.Position, Transform.Position) > reach)
            return;

        nextBiteTime = Clock.Time + BiteInterval;
        prey.TakeDamage(damage);
    }

    /// <summary>Brings a beast that was taken from its pool, alive or dead, into the yard.</summary>
    public void Enter(Vector3 place)
    {
        // Placed before it is activated, so that it doesn't show up for a moment where it last
        // died.
        Transform.Position = place;
        SceneObject.SetActive(true);
        // A beast comes out of the pool as dead as it went in, while a new one is alive and must
        // not be revived. Revive also raises OnRevive, which Build passes on to the beast.
        if (health.IsDead())
            health.Revive();

        // Reverses the hiding in OnDeath; without it a reused beast would bite unseen.
        look.SetActive(true);
        puff.Play();
        Spawn();
        motor.ChaseTarget(SceneReferences.PlayerTransform);
        myAnimator!.SetBool("IsMoving", true);
    }

    protected override void OnDeath()
    {
        base.OnDeath();
        // Only the look is hidden. The root has to stay active, because the puff and the routine
        // that returns the beast run on it.
        look.SetActive(false);
        puff.Play();
        StartRoutine(ReturnToPool());
    }

    private static void Build(SceneObject root, UnitModel model, int maxHealth, float speed, float size)
    {
        // Capped at 1 for big animals: a model radius of 0.8 at size 1.5 would give 1.2 and is cut
        // to 1. Collider, stopping distance and reach all follow from this value.
        float radius = MathF.Min(model.Radius * size, 1f);
        root.Layer = ArenaSample.BeastLayer;
        root.Add(new CapsuleCollider { Radius = radius, Height = 2.4f, Center = Vector3.Up });
        root.Add(new NavAgent { radius = radius, stoppingDistance = radius + 0.9f });
        root.Add(new NavCharacterMotor { movementSpeed = speed });

        // Only this child is scaled, so the root's collider, agent and health bar keep their sizes
        // in metres. That is why the bar's height has to be multiplied by the size separately.
        var look = root.AddChild("Look");
        look.Transform.LocalScale = new Vector3(size);
        model.Build(look);
        var animator = look.Add(new Animator { Controller = model.Controller });

        var health = root.Add(new Healthy { maxHealthFloat = maxHealth, deathAudio = Sounds.Capture });
        health.damageTarget = root.AddChild("Flank", Vector3.Up).Transform;
        SampleFigure.AddHealthbar(health, UIPalette.Red, height: model.Height * size + 0.8f, scale: 0.6f);

        var puff = Effects.ArrivalSparkle(health.damageTarget.SceneObject);
        var beast = root.Add(new ArenaBeast
        {
            myAnimator = animator,
            health = health,
            look = look,
            puff = puff,
            reach = radius + 1.3f,
        });
        health.OnDeath.Bind(beast.OnDeath);
        health.OnRevive.Bind(beast.OnRevive);
        // The loot listens to the health's death event by name, independently of OnDeath in this
        // class, so it drops without a call from here.
        root.Add(new LootSource
        {
            layersData = ArenaLoot.Table,
            dropLootAnimationData = ArenaLoot.Toss,
            dropLootAction = new ListenToEvent
            {
                Target = health,
                ComponentName = nameof(Healthy),
                EventName = nameof(Healthy.OnDeath),
                selectedType = ListenToEvent.AcceptedTypes.Void,
            },
        });
    }

    private IEnumerator<Wait> ReturnToPool()
    {
        yield return Yielders.GetWaitForSeconds(VanishDuration);
        // If no pool is found for the id, nothing is released and the beast stays where it is,
        // with its look hidden.
        MirvoPooler.GetPool<ArenaBeast>(GetPoolId()!)?.ReleaseUnit(this);
    }
}
