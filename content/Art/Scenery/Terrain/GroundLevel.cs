namespace Saucer.Content;

/// <summary>The heights at which flat things lie on the land, far enough apart never to flicker.</summary>
internal static class GroundLevel
{
    public static readonly Vector3 Patch = Step(1);
    public static readonly Vector3 Kerb = Step(2);
    public static readonly Vector3 Yard = Step(3);
    public static readonly Vector3 Bed = Step(4);
    public static readonly Vector3 Furrow = Step(5);
    public static readonly Vector3 Verge = Step(6);
    public static readonly Vector3 Path = Step(7);
    public static readonly Vector3 Road = Step(8);
    public static readonly Vector3 Mark = Step(9);

    private static Vector3 Step(int count) => Vector3.Up * (0.004f * count);
}
