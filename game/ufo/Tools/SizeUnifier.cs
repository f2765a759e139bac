namespace Saucer.Game;

/// <summary>A development tool: shows a model's box, and shrinks the model when that is too large.</summary>
public class SizeUnifier : Component
{
    public Renderer[] renderers = [];
    public Transform preview = null!;
    public float maxSize = 1f;

    protected override void OnFirstFrame()
    {
        var box = VisualBounds.Of(Transform, renderers);
        preview.Position = box.Center;
        preview.LocalScale = box.Size;
        if (box.LongestSide > maxSize)
            Transform.LocalScale = new Vector3(maxSize / box.LongestSide);
    }
}
