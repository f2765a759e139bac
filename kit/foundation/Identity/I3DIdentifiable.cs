namespace MirvoKit;

public interface I3DIdentifiable
{
    /// <summary>The template of the thing's 3D look.</summary>
    SceneObject? GOVisual { get; }
}
