/*
 * Moves a loot piece through its two journeys, as routines that the rest of the class starts on
 * its host. Drop waits its turn, throws the piece in an arc towards a resting place and lets it
 * bounce; Fly carries it to a collector and ends in Arrive, which grants the reward and returns
 * the piece to its pool. Both run their timed loops on IsWithin. Collecting stops Drop before Fly
 * starts, so only one of them moves a piece at a time.
 */
namespace MirvoKit.Loot;

public static partial class LootHandler
{
    private const float GroundSearchRadius = 5f;
    /// <summary>The share of the way to its resting place that a piece covers before it bounces.</summary>
    private const float ThrownShare = 0.8f;
    private const float ShrinkingStart = 0.9f;
    private const float SoundStart = 0.75f;

    private static IEnumerator<Wait> Drop(
        Collider piece, Vector3 origin, Transform? spawnPoint, DropLootAnimationData? animation, float delay)
    {
        yield return Wait.Seconds(delay);
        var body = piece.Transform;
        // The spawn point may have moved during the delay; if it is gone, the position from the
        // time of the drop serves.
        body.Position = origin = spawnPoint.IfAlive()?.Position ?? origin;
        // A pooled piece comes back at zero scale, because Fly shrinks it away.
        body.LocalScale = Vector3.One;
        piece.SceneObject.SetActive(true);
        if (animation is null)
        {
            piece.Enabled = true;
            yield break;
        }

        var rest = RestingPlaceNear(origin, animation.ThrowRadius);
        // From (0,0,0) with rest at (5,0,0) and a force of 2, landing is (4,0,0) and peak is
        // (2,2,0).
        var landing = Vector3.Lerp(origin, rest, ThrownShare);
        var peak = (origin + landing) / 2f + Vector3.Up * animation.ThrowForce;
        for (float start = Clock.Time; IsWithin(animation.ThrowDuration, start, out float t);)
        {
            body.Position = KBezier.GetPointOnQuadraticCurve(t, origin, peak, landing);
            yield return Wait.NextFrame;
        }

        // From here the piece can be detected while it still bounces; collecting it then stops
        // this routine.
        piece.Enabled = true;
        for (float start = Clock.Time; IsWithin(animation.BounceDuration, start, out float t);)
        {
            float lift = animation.BounceCurve.Evaluate(t) * animation.BouncePower;
            body.Position = Vector3.LerpClamped(landing, rest, MotionEquations.EaseOut(t)) + Vector3.Up * lift;
            yield return Wait.NextFrame;
        }
    }

    private static IEnumerator<Wait> Fly(Collider piece, LootData loot, ILootCollector collector, float duration, float delay)
    {
        var (body, point) = (piece.Transform, collector.CollectionPoint);
        var target = point.Position;
        piece.Enabled = false;
        if (delay > CompactCouroutines.Instant)
            yield return Wait.Seconds(delay);

        var (from, scale) = (body.Position, body.LocalScale);
        bool hasSounded = false;
        for (float start = Clock.Time; IsWithin(duration, start, out float t);)
        {
            // Follows a moving collector, and keeps the last known position once its point is
            // gone.
            target = point.IfAlive()?.Position ?? target;
            float eased = MotionEquations.EaseIn(t);
            var position = Vector3.Lerp(from, target, eased);
            // Never dips below the starting height, even when the target is lower.
            body.Position = position with { Y = MathF.Max(position.Y, from.Y) };
            // Full size until 0.9 of the time, then linear: at 0.95 the scale is half.
            body.LocalScale = scale * (1f - Maths.InverseLerp(ShrinkingStart, 1f, t));
            if (eased > SoundStart && !hasSounded)
            {
                hasSounded = true;
                SFXPlayer.Play(loot.CollectSFX);
            }

            yield return Wait.NextFrame;
        }

        body.LocalScale = Vector3.Zero;
        body.Position = point.IfAlive()?.Position ?? target;
        Arrive(piece, loot, collector);
    }

    private static Vector3 RestingPlaceNear(Vector3 origin, float radius)
    {
        var spot = origin + (Rng.InsideUnitCircle * radius).OnGround();
        // With no walkable spot in reach the piece rests at its origin, so it only goes up and
        // down.
        return Navigation.TryFindNearest(spot, GroundSearchRadius, lootNavMeshAreaMask, out var walkable) ? walkable : origin;
    }

    private static bool IsWithin(float duration, float start, out float progress)
    {
        // Progress is set even when the result is false; a duration of zero skips the loop body
        // entirely.
        progress = Maths.Fraction(Clock.Time - start, duration);
        return Clock.Time - start < duration;
    }
}
