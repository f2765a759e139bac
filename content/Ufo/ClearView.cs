using Saucer.Game;

namespace Saucer.Content;

/// <summary>
/// Lets the ground show through the saucer while a creature is on the patch of it that the saucer covers from the
/// camera: just past the circle, where a creature that runs from the beam stops.
/// </summary>
public sealed class ClearView : Component
{
    /// <summary>Of the saucer's model, whose renderers are below this object.</summary>
    public float modelRadius = 1f;

    /// <summary>Room beyond the covered patch, for a creature that is partly behind the saucer.</summary>
    public float margin = 1f;

    public float seenThroughAlpha = 0.35f;

    /// <summary>Seconds that a fade takes either way.</summary>
    public float fadeTime = 0.2f;

    /// <summary>Seconds that the saucer stays see-through after the patch is clear, so that it does not flicker.</summary>
    public float holdTime = 0.6f;

    public LayerMask creatureLayers;

    private readonly Collider[] found = new Collider[24];
    private Renderer[] parts = [];
    private Material[] materials = [];
    private Material[] seeThrough = [];
    private Color[] colors = [];
    private float alpha = 1f;
    private float clearUntil;

    /// <summary>How opaque the saucer is drawn, from its own alpha to 1.</summary>
    public float Alpha => alpha;

    protected override void OnFirstFrame()
    {
        parts = [.. SceneObject.GetAllInChildren<Renderer>(includeInactive: true)];
        materials = [.. parts.Select(part => part.material)];
        seeThrough = [.. materials.Select(SeeThrough)];
        colors = [.. parts.Select(part => part.color)];
    }

    protected override void OnLateFrame()
    {
        if (CoversACreature())
            clearUntil = Clock.Time + holdTime;
        float wanted = Clock.Time < clearUntil ? seenThroughAlpha : 1f;
        float step = Clock.FrameTime * (1f - seenThroughAlpha) / MathF.Max(fadeTime, 0.001f);
        float next = Maths.MoveTowards(alpha, wanted, step);
        if (next != alpha)
            Draw(alpha = next);
    }

    private bool CoversACreature()
    {
        if (Camera.Main is not { } camera)
            return false;
        var eye = camera.Transform.Position;
        var model = Transform.Position;
        if (eye.Y <= model.Y + 0.1f)
            return false;
        // Where the line of sight through the saucer meets the ground, and how large the saucer looks there.
        float reach = eye.Y / (eye.Y - model.Y);
        var covered = eye + (model - eye) * reach;
        int count = Physics.OverlapSphere(covered with { Y = 0.5f }, modelRadius * reach + margin, found, creatureLayers);
        for (int i = 0; i < count; i++)
        {
            if (found[i].GetInParents<AIVacuumable>() is { } creature && !creature.MyHealthy.IsDead)
                return true;
        }
        return false;
    }

    private void Draw(float opacity)
    {
        bool opaque = opacity >= 1f;
        for (int i = 0; i < parts.Length; i++)
        {
            if (!parts[i].IsAlive())
                continue;
            parts[i].material = opaque ? materials[i] : seeThrough[i];
            parts[i].color = colors[i] with { A = colors[i].A * opacity };
        }
    }

    private static Material SeeThrough(Material material) => material.blend != BlendMode.Opaque ? material
        : material.lit ? Material.Glass : Material.Veil;
}
