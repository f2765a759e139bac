namespace MirvoKit;

/// <summary>
/// A horizontal vision cone: a fan of rays that keeps track of the objects in sight, and is drawn by the object's mesh renderer.
/// A collider that belongs to a body counts as the body's object.
/// </summary>
public partial class KFieldOfView : Component
{
    public readonly SceneObjectEvent OnSightEnter = new();
    public readonly SceneObjectEvent OnSightExit = new();

    /// <summary>Once for each object that comes into sight.</summary>
    public readonly EngineEvent OnSomeoneSighted = new();

    /// <summary>
    /// Apply <see cref="isActiveByDefault"/> at the first frame. Otherwise the cone waits for <see cref="Activate"/>.
    /// </summary>
    public bool handleActivation;

    public bool isActiveByDefault;
    public LayerMask blocksVision;
    public LayerMask detectables;

    /// <summary>The width of the cone in degrees.</summary>
    public float fov = 90f;

    public float distance = 10f;

    /// <summary>The number of segments of the fan; one more ray is cast.</summary>
    public int rays = 20;

    public bool hideVisuals;

    private readonly List<SceneObject> objectsInSight = [];
    private readonly List<SceneObject> seenInPass = [];
    private bool isActive;

    /// <summary>Degrees from +z toward +x.</summary>
    private float Heading
    {
        get
        {
            float angle = Vector3.Angle(Transform.Forward, Vector3.Forward);
            return Transform.Forward.X < 0f ? 360f - angle : angle;
        }
    }

    protected override void OnFirstFrame()
    {
        CreateCone();
        if (handleActivation)
            isActive = isVisible = isActiveByDefault;
    }

    protected override void OnFrame()
    {
        if (isActive)
            Look();
    }

    /// <summary>While the cone is inactive this answers from its last look.</summary>
    public bool IsSomeoneSighted() => objectsInSight.Count > 0;

    public void SetFOV(int value) => fov = value;

    public void SetDistance(float value) => distance = value;

    public void Activate() => SetActive(true);

    public void Deactivate() => SetActive(false);

    private void SetActive(bool active)
    {
        if (isActive != active)
            MeshRend.Enabled = isActive = active;
    }

    private void Look()
    {
        var origin = Transform.Position;
        int segments = vertices.Length - 2;
        float startAngle = Heading - fov / 2f;
        float angleStep = fov / segments;

        seenInPass.Clear();
        for (int i = 0; i <= segments; i++)
        {
            float angle = startAngle + angleStep * i;
            var ray = new Ray(origin, new Vector3(Maths.Sin(angle), 0f, Maths.Cos(angle)));
            vertices[i + 1] = Transform.PointToLocal(ray.PointAt(LookAlong(ray)));
        }
        ReportExits();
        if (!hideVisuals)
            DrawCone();
    }

    /// <summary>Notes what the ray meets first, and returns how far the drawn cone reaches: only blockers cut it.</summary>
    private float LookAlong(Ray ray)
    {
        if (!Physics.RayCast(ray, out var hit, distance, blocksVision | detectables))
            return distance;
        var met = hit.SceneObject;
        if (detectables.Contains(met.Layer))
            Sight(met);
        if (blocksVision.Contains(met.Layer))
            return hit.Distance;
        return detectables.Contains(met.Layer) && Physics.RayCast(ray, out hit, distance, blocksVision) ? hit.Distance : distance;
    }

    private void Sight(SceneObject seen)
    {
        if (!seenInPass.Contains(seen))
            seenInPass.Add(seen);
        if (objectsInSight.Contains(seen))
            return;
        objectsInSight.Add(seen);
        OnSightEnter.Invoke(seen);
        OnSomeoneSighted.Invoke();
    }

    private void ReportExits()
    {
        foreach (var known in objectsInSight)
        {
            if (!seenInPass.Contains(known))
                OnSightExit.Invoke(known);
        }
        objectsInSight.Clear();
        objectsInSight.AddRange(seenInPass);
    }
}
