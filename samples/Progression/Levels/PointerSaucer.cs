/*
 * Each frame projects the pointer onto a level plane, glides towards that point and, on a click,
 * lifts one prey there.
 */
namespace Saucer.Samples;

/// <summary>Hovers over the ground under the pointer, and beams up the prey that a click lands on.</summary>
public sealed class PointerSaucer : Component
{
    public const float Height = 6f;
    public const float Reach = 2f;

    private const float DampTime = 0.12f;

    private static readonly Plane PreyLevel = Plane.Through(Vector3.Up * 0.6f, Vector3.Up);

    private Vector3 aim;

    protected override void OnFrame()
    {
        var ray = Camera.Main!.RayThrough(Input.PointerPosition);
        // Otherwise the last aim stands, and the saucer keeps gliding to it.
        if (!UIInput.IsPointerOverUI && Input.PointerPosition != Vector2.Zero && ray.Hits(PreyLevel, out float distance))
        {
            aim = ray.PointAt(distance);
            if (Input.WasPointerPressed)
                CatchNear(aim);
        }
        Transform.Position = Vector3.Lerp(Transform.Position, aim with { Y = Height }, Maths.Damping(DampTime, Clock.FrameTime));
    }

    /// <summary>
    /// Takes the first match, not the nearest. Prey stands 0.6 below the aim, so a reach of 2
    /// covers about 1.91 sideways.
    /// </summary>
    private void CatchNear(Vector3 point) => Scenes.FindAll<Prey>()
        .Find(prey => !prey.IsCaught && Vector3.Distance(prey.Transform.Position, point) < Reach)?.LiftTo(Transform);
}
