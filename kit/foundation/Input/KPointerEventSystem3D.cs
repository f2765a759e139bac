/*
 * Casts a ray through the pointer each frame and compares the objects it hits with those already
 * hovered. New ones are told of the enter and remembered, and missing ones are forgotten and told
 * of the exit, so an object that stays under the pointer hears nothing more.
 */
namespace MirvoKit;

/// <summary>
/// Tells objects of the world when the pointer comes over them and leaves, through <see cref="IKPointerEnter"/> and
/// <see cref="IKPointerExit"/>. A collider of a body counts as the body's object.
/// </summary>
public sealed class KPointerEventSystem3D : Component
{
    /// <summary>Hovers several objects along the ray instead of only the nearest.</summary>
    public bool detectMultipleObjects = true;

    public int maxMultipleObjects = 2;
    public LayerMask detectableLayers = LayerMask.All;

    private readonly List<SceneObject> curHoveredObjects = [];
    private readonly List<SceneObject> curRayHitList = [];
    private CastHit[] curRayHits = [];
    private Camera? cam;

    protected override void OnFirstFrame() => cam = Camera.Main;

    protected override void OnFrame()
    {
        if (!cam.IsAlive())
            return;
        var ray = cam.RayThrough(Input.PointerPosition);
        curRayHitList.Clear();
        if (detectMultipleObjects)
        {
            CollectAll(ray);
            EnterNew();
            ExitLost();
        }
        else
        {
            CollectNearest(ray);
            // With a single hover the old object hears its exit before the new one hears its
            // enter.
            ExitLost();
            EnterNew();
        }
    }

    private void CollectNearest(Ray ray)
    {
        if (Physics.RayCast(ray, out var hit, float.PositiveInfinity, detectableLayers))
            curRayHitList.Add(hit.SceneObject);
    }

    private void CollectAll(Ray ray)
    {
        // The buffer's length caps the hits, and resizing to the same length allocates nothing.
        Array.Resize(ref curRayHits, Math.Max(maxMultipleObjects, 0));
        int count = Physics.RayCastAll(ray, curRayHits, float.PositiveInfinity, detectableLayers);
        // Entries past the count may be left over from an earlier frame.
        foreach (var hit in curRayHits.AsSpan(0, count))
            curRayHitList.Add(hit.SceneObject);
    }

    private void EnterNew()
    {
        foreach (var hit in curRayHitList)
        {
            // Also catches an object listed twice in one frame, as when the ray meets two
            // colliders of one body.
            if (curHoveredObjects.Contains(hit))
                continue;
            curHoveredObjects.Add(hit);
            hit.IfAlive()?.Get<IKPointerEnter>()?.OnKPointerEnter();
        }
    }

    private void ExitLost()
    {
        for (int i = 0; i < curHoveredObjects.Count; i++)
        {
            var hovered = curHoveredObjects[i];
            if (curRayHitList.Contains(hovered))
                continue;
            // The next object slides into this index, so stepping back keeps it from being
            // skipped.
            curHoveredObjects.RemoveAt(i--);
            hovered.IfAlive()?.Get<IKPointerExit>()?.OnKPointerExit();
        }
    }
}
