/*
 * Looks straight down from the sucking point on each Tick and asks the SuckableY it hits for a
 * stage. Each stage gets its own routine on the UFO, so several can be in flight at once. Within a
 * routine the pieces go one after another, and each ends up as a child of the sucking point.
 */
using MirvoKit.ModularSystem;

namespace Saucer.Game;

/// <summary>Pulls the <see cref="SuckableY"/> under the UFO apart: a stage every frame, each stage piece by piece.</summary>
public class UFOSuckingModule : UFOInteractionModule
{
    public int ufoLevel = 1;

    /// <summary>Used rounded to a whole number.</summary>
    public MirvoFloat suckingRadius = 5f;

    public LayerMask suckableLayer;

    /// <summary>For one whole stage.</summary>
    public float suckingAnimationDuration;

    public float targetScalePercentage = 0.25f;

    public override void Tick()
    {
        var beam = new Ray(ufoInteractions.SuckingTransform.Position, Vector3.Down);
        if (!Physics.SphereCast(beam, suckingRadius.ValueInt, out var hit, Reach, suckableLayer, TriggerInteraction.Ignore))
            return;
        // SuckCurStage moves the object on to its next stage, so it is asked last: a UFO of too
        // low a level uses nothing up.
        if (hit.SceneObject.Get<SuckableY>() is { } suckable && suckable.Level <= ufoLevel
            && suckable.SuckCurStage() is { } stage)
            ufoInteractions.StartRoutine(C_SuckingObject(stage));
    }

    public override void OnModuleDrawGizmosSelected(ModularComponent modComp)
    {
        if (modComp is PlayerUFO ufo)
            DebugDraw.Sphere(ufo.SuckingTransform.Position, suckingRadius.ValueInt, Color.Yellow);
    }

    private IEnumerator<Wait> C_SuckingObject(Transform stage)
    {
        var mouth = ufoInteractions.SuckingTransform;
        // Copied first, because SetParent below takes pieces out of the stage during the loop.
        Transform[] pieces = [.. stage.Children];
        // With 2 seconds and 4 pieces, each piece gets half a second.
        float timePerPiece = Maths.Fraction(suckingAnimationDuration, pieces.Length);
        foreach (var piece in pieces)
        {
            var (position, scale, angles) = (piece.Position, piece.LocalScale, piece.Euler);
            var endAngles = new Vector3(Rng.Range(0, 10), Rng.Range(0, 10), Rng.Range(0, 10));
            for (float elapsed = 0f; elapsed < timePerPiece; elapsed += Clock.FrameTime)
            {
                Pull(elapsed / timePerPiece);
                yield return Wait.NextFrame;
            }
            // The loop stops before t reaches 1, so this sets the exact end state. With no time
            // per piece it is the only step.
            Pull(1f);
            piece.SetParent(mouth);

            void Pull(float t)
            {
                // The mouth is read anew at each step, so a piece keeps homing in on a moving UFO.
                piece.Position = Vector3.Lerp(position, mouth.Position, t);
                piece.LocalScale = Vector3.Lerp(scale, scale * targetScalePercentage, t);
                piece.Euler = Vector3.Lerp(angles, endAngles, t);
            }
        }
    }
}
