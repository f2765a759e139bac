namespace Saucer.Game;

internal static class VisualBounds
{
    /// <summary>The world box around an object's position and its renderers.</summary>
    public static Bounds Of(Transform origin, IEnumerable<Renderer> renderers) =>
        renderers.Aggregate(new Bounds(origin.Position, Vector3.Zero), (box, renderer) => box.Including(renderer.WorldBounds));

    extension(Bounds box)
    {
        public float LongestSide => MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));
    }
}
