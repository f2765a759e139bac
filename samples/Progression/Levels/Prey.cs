/*
 * Carries a caught object up to the saucer, then hides it and reports it through OnTaken.
 */
using MirvoKit;

namespace Saucer.Samples;

/// <summary>Something that the <see cref="PointerSaucer"/> beams up when it is clicked.</summary>
public sealed class Prey : Component
{
    private const float LiftSeconds = 0.45f;

    public readonly EngineEvent OnTaken = new();

    public bool IsCaught { get; private set; }

    public void LiftTo(Transform saucer)
    {
        // Set before the lift starts, so a second click passes over it.
        IsCaught = true;
        var (ground, size) = (Transform.Position, Transform.LocalScale);
        CompactCouroutines.StartCompactRoutine(this, 0f, LiftSeconds, execute: Rise, onEnd: Vanish);

        void Rise(float t)
        {
            Transform.Position = Vector3.Lerp(ground, saucer.Position, t * t);
            // Shrinks to a fifth, slowly at first: 0.8 of full size halfway through.
            Transform.LocalScale = size * (1f - 0.8f * t * t);
            Transform.Rotate(Vector3.Up * 720f * Clock.FrameTime);
        }
    }

    private void Vanish()
    {
        // Hidden before the event, because Roundup ends a wave once no active prey is found.
        SceneObject.SetActive(false);
        OnTaken.Invoke();
    }
}
