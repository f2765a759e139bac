namespace Saucer.Content;

/// <summary>The heights at which flat things lie on the land, far enough apart never to flicker.</summary>
internal static class GroundLevel
{
    public static readonly Vector3 Patch = Step(2);
    public static readonly Vector3 Border = Step(30);
    public static readonly Vector3 Bed = Step(33);
    public static readonly Vector3 Furrow = Step(36);
    public static readonly Vector3 Verge = Step(39);
    public static readonly Vector3 Path = Step(42);
    public static readonly Vector3 Kerb = Step(45);
    public static readonly Vector3 Road = Step(48);
    public static readonly Vector3 Mark = Step(51);

    /// <summary>Up to nine yards lie each over the one before, in three coats.</summary>
    public static Vector3 Yard(int index, int coat) => Step(3 + index * 3 + coat);

    private static Vector3 Step(int count) => Vector3.Up * (0.0008f * count);
}
