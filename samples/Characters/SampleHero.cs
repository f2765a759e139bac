/*
 * Builds a hero out of modules and gives him two actions of his own, Zap and StartOver. Joystick
 * input goes to the steering modules, which the motor runs on the body, while one sight module
 * serves both the marker and the zap, so the marked guard is the one that gets hit. Death leads to
 * StartOver, which puts him back where he was created.
 */
using MirvoKit;
using MirvoKit.CharacterControls;
using MirvoKit.ModularSystem;
using Saucer.Content;
using Health = MirvoKit.Healthy2.Healthy;
using HealthBar = MirvoKit.Healthy2.HealthBar;
using Motor = MirvoKit.CharacterControls.CharacterMotor;

namespace Saucer.Samples;

/// <summary>
/// The character made of modules: steered by the joystick, with a float health and a marker over whom it can zap.
/// </summary>
public sealed class SampleHero : Component
{
    /// <summary>
    /// Given to the movement and to the animation alike, so that the full walk in the blend belongs
    /// to the speed he really reaches.
    /// </summary>
    private const float Speed = 6f;
    private const float ZapRange = 8f;

    /// <summary>
    /// Has to be set before the first Zap; Build does so in the initializer.
    /// </summary>
    public SightDetectionModule sight = null!;

    private Vector3 start;

    private static Template Marker => Assets.Define(() => new Template("Marker", root => root.Add(new ClosestEnemyIndicator
    {
        meshRenderer = root.Add(new MeshRenderer
        {
            mesh = MeshBuilder.Build(m => m.Disc(1f, Color.White, 24, holeRadius: 0.75f).At(0f, 0.08f, 0f)),
            material = Material.Unlit,
            castsShadows = false,
        }),
        inSightColor = UIPalette.Orange,
        outOfSightColor = UIPalette.Grey,
    })));

    public static SampleHero Build(Vector3 position)
    {
        var gait = new AnimatorController().Blend("Move", "ForwardSpeed", [(0f, SampleFigure.Stand), (1f, SampleFigure.Walk)]);
        var animator = SampleFigure.Build("Hero", position, CharactersSample.HeroLayer, UIPalette.Blue, gait);
        var root = animator.SceneObject;
        var locomotion = new ThreeDimensionsLocomotionModule { fullMovementSpeed = Speed };
        root.Add(new CharacterAnimator { myAnimator = animator, myMotor = AddMotor(root), modules = [locomotion] });

        // The hero component must exist before the health's death can be bound to it, and its
        // sight is complete before it is added.
        var hero = root.Add(new SampleHero { sight = AddSight(root) });
        AddHealth(root).OnDeath.Bind(hero.StartOver);
        return hero;
    }

    /// <summary>
    /// Works because the figure is already in its place when this component is added.
    /// </summary>
    protected override void OnCreated() => start = Transform.Position;

    public void Zap()
    {
        // With no guard in range, or only ones behind walls, the zap does nothing. Its range of 8
        // exceeds the guard's sight of 7, so at 7.5 the hero can strike without being seen.
        if (sight.GetClosestTarget() is not { } target)
            return;
        var away = target.Position - Transform.Position;
        // Healthy is the guard's integer health here, while the alias Health stands for the hero's
        // float one. The hitByPlayer flag matters beyond the damage: the guard's brain listens for
        // such hits and starts to glare.
        target.Require<Healthy>().TakeDamage(
            Rng.Range(15, 30), hitByPlayer: true, target.Position, away, pushBackPower: 0.4f, 0.2f);
    }

    private static Motor AddMotor(SceneObject root)
    {
        // The receiver and the motor must hold the same module objects; with separate ones the
        // input would never reach the modules that move the body.
        Module[] steering = [new TopDownMovementModule { movementSpeed = Speed, lerpSpeed = 10f }, new TopDownRotationModule()];
        root.Add(new JoystickInputReciever { inputRecieverObjects = [.. steering] });
        // Physics may not turn or lift the body, which leaves turning to the rotation module, and
        // without friction he slides along walls instead of sticking to them.
        var body = root.Add(new Body { FreezeRotation = true, FreezeHeight = true, Friction = 0f });
        return root.Add(new Motor { myRB = body, modules = steering });
    }

    private static SightDetectionModule AddSight(SceneObject root)
    {
        var sight = new SightDetectionModule
        {
            detectionRadius = ZapRange,
            detectionRate = 0.1f,
            targetsLayer = LayerMask.Of(CharactersSample.GuardLayer),
            blocksLayer = LayerMask.Of(CharactersSample.WallLayer),
        };
        // Reads the targets of the same sight that Zap asks, which keeps marker and victim in
        // agreement.
        var marker = new ClosestEnemyIndicatorModule
        {
            sightDetectionModule = sight,
            indicator = Marker.Require<ClosestEnemyIndicator>(),
        };
        root.Add(new ModularComponent { modules = [sight, marker] });
        return sight;
    }

    private static Health AddHealth(SceneObject root)
    {
        var bar = SampleFigure.Bar(root, UIPalette.Green);
        // The health is added while the bar's initializer runs, so it is on the hero before the
        // bar is. It is then handed back through the bar's own reference.
        return root.Add(new HealthBar
        {
            healthy = root.Add<Health>(),
            bar = bar,
            myUIEG = bar.Group(UIAnimation.Fade),
            label = bar.Rect.Label(""),
            healthTextDisplayType = HealthBar.HealthDisplayType.Percentage,
        }).healthy;
    }

    private void StartOver()
    {
        // Moved through the body, which is what the motor drives, and only then reset for the next
        // try.
        Require<Body>().Position = start;
        Require<Health>().ResetObject();
    }
}
