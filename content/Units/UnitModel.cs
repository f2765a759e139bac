namespace Saucer.Content;

/// <summary>The look of a vacuumable or an enemy. It stands on the origin and faces +z.</summary>
/// <param name="Build">Adds the renderers under an empty holder, whose own transform it leaves alone.</param>
/// <param name="Radius">Of the footprint, in metres.</param>
/// <param name="Controller">For an animator on or above the holder; null when nothing moves.</param>
public sealed record UnitModel(Action<SceneObject> Build, float Radius, float Height, AnimatorController? Controller = null);
