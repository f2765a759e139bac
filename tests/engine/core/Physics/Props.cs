/*
 * Builds scene objects for tests, with Put underneath the helpers that make shapes and bodies, and
 * lets a test run its own code in each physics step through EachStep.
 */
namespace Mirvo.Engine.Tests;

/// <summary>The pieces that physics and navigation tests build their scenes from.</summary>
internal static class Props
{
    /// <summary>
    /// The object is named after the static type T, and trigger tests compare that name: a variable
    /// of type Collider gives "Collider" even when it holds a box.
    /// </summary>
    public static T Put<T>(T component, Vector3 at, int layer = 0) where T : Component =>
        new SceneObject(typeof(T).Name) { Layer = layer, Transform = { Position = at } }.Add(component);

    public static BoxCollider Box(Vector3 at, Vector3 size, int layer = 0) => Put(new BoxCollider { Size = size }, at, layer);

    /// <summary>Its top is at height 0.</summary>
    public static BoxCollider Ground(float size = 400f) => Box(new(0f, -0.5f, 0f), new(size, 1f, size));

    public static Body Ball(Vector3 at, Body? body = null, int layer = 0) =>
        Put(new SphereCollider(), at, layer).SceneObject.Add(body ?? new Body());

    public static Body Hoverer(Vector3 at, int layer = 0) =>
        Ball(at, new Body { UseGravity = false, FreezeRotation = true, Friction = 0f }, layer);

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");
}

internal sealed class EachStep : Component
{
    /// <summary>
    /// Must be set before the first physics step, which calls it without a null check.
    /// </summary>
    public Action action = null!;

    protected override void OnPhysicsStep() => action();
}
