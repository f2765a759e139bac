/*
 * Builds, colours and uploads the mesh that shows the vision cone. CreateCone has to run before
 * the first look, which fills the vertex array and takes its segment count from the array's
 * length. Fades and flashes animate the same renderer colour, so a visibility change stops both
 * before it sets its own.
 */
namespace MirvoKit;

// The drawn cone. Its visibility never affects detection.
public partial class KFieldOfView
{
    private readonly Mesh fovMesh = new();
    private Vector3[] vertices = [];
    private int[] triangles = [];
    private bool isVisible;
    private Color defaultColor;
    private Routine? changingVisibilityEnumerator;
    private Routine? flashingColorEnumerator;

    private MeshRenderer MeshRend => field ??= Require<MeshRenderer>();

    public void ChangeVisibility(bool visible, bool immediate, float duration)
    {
        if (visible == isVisible)
            return;
        changingVisibilityEnumerator?.Stop();
        flashingColorEnumerator?.Stop();
        var target = visible ? defaultColor : defaultColor.WithAlpha(0f);
        if (immediate)
            MeshRend.color = target;
        else
            changingVisibilityEnumerator = Fade(MeshRend.color, target, duration);
        // Set at once, even while a fade runs, so repeating the call does not restart the fade.
        isVisible = visible;
    }

    /// <summary>Jumps to the colour and fades back over half the duration. A hidden cone does not flash.</summary>
    public void FlashColor(Color color, float flashDuration)
    {
        if (!isVisible)
            return;
        flashingColorEnumerator?.Stop();
        flashingColorEnumerator = Fade(color, defaultColor, flashDuration / 2f);
    }

    private Routine Fade(Color from, Color to, float duration) =>
        CompactCouroutines.StartCompactRoutine(this, 0f, duration, execute: t => MeshRend.color = Color.Lerp(from, to, t));

    private void CreateCone()
    {
        defaultColor = MeshRend.color;
        MeshRend.mesh = fovMesh;
        // Index 0 is the apex and stays at the local origin; 20 segments need 21 rim points, so 22
        // vertices, and the last triangle is 0, 20, 21.
        vertices = new Vector3[rays + 2];
        triangles = [.. Enumerable.Range(0, rays).SelectMany(i => new[] { 0, i + 1, i + 2 })];
    }

    private void DrawCone() => fovMesh.Set(vertices, triangles);
}
