/*
 * Gathers the coloured line segments that one object's components draw about themselves. Collect
 * opens a list, sends the debug callbacks to each component, then closes the list and returns it.
 * Circle, Sphere and Box all come down to Line, which adds to whatever list is open in the shared
 * static field.
 */
namespace Mirvo.Engine;

public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color);

/// <summary>Wire shapes that components draw to explain themselves. Outside <see cref="Collect"/> drawing does nothing.</summary>
public static class DebugDraw
{
    private const int CircleSegments = 24;

    private static List<DebugLine>? lines;

    /// <summary>Asks every component of an object, as if it were selected, for its debug lines.</summary>
    public static List<DebugLine> Collect(SceneObject selected)
    {
        var collected = lines = [];
        foreach (var component in selected.GetAll<Component>())
        {
            component.Send(Callback.DrawDebug);
            component.Send(Callback.DrawDebugSelected);
        }
        lines = null;
        return collected;
    }

    public static void Line(Vector3 from, Vector3 to, Color color) => lines?.Add(new DebugLine(from, to, color));

    public static void Circle(Vector3 center, Vector3 normal, float radius, Color color)
    {
        var turn = Quaternion.Look(normal);
        // With 24 segments each step turns 15 degrees; the last one, i = 23, runs from 345 to 360
        // degrees and so closes the ring.
        for (int i = 0; i < CircleSegments; i++)
            Line(PointAt(i), PointAt(i + 1), color);

        Vector3 PointAt(int i) =>
            center + turn * Quaternion.FromEuler(0f, 0f, 360f * i / CircleSegments) * Vector3.Right * radius;
    }

    public static void Sphere(Vector3 center, float radius, Color color)
    {
        Circle(center, Vector3.Right, radius, color);
        Circle(center, Vector3.Up, radius, color);
        Circle(center, Vector3.Forward, radius, color);
    }

    public static void Box(Bounds box, Color color)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            // Each axis has four parallel edges, and the two bits of edge pick the low or high
            // side on the other two axes. For axis 0 and edge 3, the line starts at Min raised by
            // the sizes in 1 and 2, and runs the box's size along 0.
            for (int edge = 0; edge < 4; edge++)
            {
                var from = box.Min;
                from[(axis + 1) % 3] += (edge & 1) * box.Size[(axis + 1) % 3];
                from[(axis + 2) % 3] += (edge >> 1) * box.Size[(axis + 2) % 3];
                var to = from;
                to[axis] += box.Size[axis];
                Line(from, to, color);
            }
        }
    }

    [StaticReset]
    internal static void Reset() => lines = null;
}
