namespace MirvoKit;

public static class KBezier
{
    /// <summary>The curve runs from p1 to p3 and bends toward p2; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Vector3 GetPointOnQuadraticCurve(float t, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        t = Maths.Clamp01(t);
        float rest = 1f - t;
        return rest * rest * p1 + 2f * rest * t * p2 + t * t * p3;
    }
}
