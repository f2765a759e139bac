/*
 * Defines the modules that make the UFO move, catch, carry and give feedback, and links them to
 * one another. Each property goes through Assets.Define, and the wiring counts on repeated reads
 * giving the same object: UfoBuilder runs the modules while UfoBeam, Brains and the modules here
 * listen to them. Capture animation, tethers and haptics point to Vacuuming, and the animation to
 * Cargo too; those two refer to no other module, so the definitions never run in a circle.
 */
using MirvoKit;
using MirvoKit.CharacterControls;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>The module assets that the UFO plays, and that the rest of the scene listens to.</summary>
public static class UfoModules
{
    /// <summary>
    /// The hold upgrade is passed as an object with a Value of its own, not as a plain number,
    /// which would stay as it was when the module was defined.
    /// </summary>
    public static UFOCargoContainerModule Cargo => Assets.Define(() => new UFOCargoContainerModule
    {
        cargoCapacity = Upgrades.Hold.Value,
        saveLoadID = "UFO",
    });

    /// <summary>
    /// Props can be caught as well as creatures, though ClearView looks for the Vacuumable layer
    /// alone.
    /// </summary>
    public static UFOVacuumingModule Vacuuming => Assets.Define(() => new UFOVacuumingModule
    {
        vacuumingSpeed = Upgrades.BeamPower.Value,
        vacuumingRadius = Upgrades.BeamRadius.Value,
        parallelVacuumingCount = Upgrades.ParallelTargets.Value,
        vacuumableLayer = LayerMask.Of(Layers.Vacuumable, Layers.Prop),
    });

    /// <summary>
    /// The scale curve swells a catch to 1.2 a quarter of the way up, then takes it down to 0.15 at
    /// the mouth, so that it is almost gone when it arrives.
    /// </summary>
    public static UFOVacuumeAnimationModule CaptureAnimation => Assets.Define(() => new UFOVacuumeAnimationModule
    {
        vacuumingModule = Vacuuming,
        cargoModule = Cargo,
        raiseDuration = Flight.RiseTime,
        raiseMovementEasing = new EasingType(MotionType.EaseIn),
        raiseRotationEasing = new EasingType(MotionType.EaseOut),
        raiseScaleCurve = Curve.Eased((0f, 1f), (0.25f, 1.2f), (0.65f, 0.95f), (1f, 0.15f)),
        releaseScaleCurve = Curve.Eased((0f, 0.2f), (0.4f, 1f), (1f, 0.55f)),
        releaseMaxSize = 2f,
        wiggleSpeed = 5f,
        wiggleScale = 1.22f,
        wiggleSwayRange = 9f,
        vacuumeVFX = UfoTemplates.CapturePuff.Require<ParticleSystemBridge>(),
    });

    public static UFOCapturingBeamsCasterModule Tethers => Assets.Define(() => new UFOCapturingBeamsCasterModule
    {
        vacuumingModule = Vacuuming,
        vacuumBeamTemplate = UfoTemplates.Tether.Require<LineRenderer>(),
    });

    public static UFOHapticFeedbackModule Haptics =>
        Assets.Define(() => new UFOHapticFeedbackModule { vacuumingModule = Vacuuming });

    public static UFOSuckingModule Sucking => Assets.Define(() => new UFOSuckingModule
    {
        suckingRadius = 1f,
        suckableLayer = LayerMask.Of(Layers.Suckable),
        suckingAnimationDuration = 2.4f,
        targetScalePercentage = 0f,
    });

    /// <summary>
    /// Seen from the mouth, the far side of the hull is BeamAhead plus HullRadius away, which
    /// leaves 1.2 to spare. With a hull of 1.5 and a beam 2 ahead, the radius is 4.7.
    /// </summary>
    public static UFOLockedRegionModule LockedRegion => Assets.Define(() => new UFOLockedRegionModule
    {
        layerMask = LayerMask.Of(Layers.Barrier),
        // Round the mouth, which is ahead of the UFO: far enough to meet a fence that the hull touches behind it.
        detectRadius = Flight.HullRadius + 1.2f + Flight.BeamAhead,
    });

    public static TopDownMovementModule Movement => Assets.Define(() => new TopDownMovementModule
    {
        movementSpeed = Upgrades.Speed.Value,
        lerpSpeed = Flight.Response,
    });

    /// <summary>
    /// Gets the same joystick input as Movement. The reset easing swings a little past level before
    /// it settles.
    /// </summary>
    public static UFORotationModule Banking => Assets.Define(() => new UFORotationModule
    {
        swayIntensity = Flight.BankDegrees,
        slerpSpeed = 0.22f,
        resetDuration = 0.55f,
        resetMotion = new EasingType(MotionType.EaseOutBack),
    });
}
