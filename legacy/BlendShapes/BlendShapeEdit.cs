namespace Character_Edit;

/// <summary>
/// An authoring aid whose fields are the weights of blend shapes below it. Its own object's mesh is left alone.
/// </summary>
public abstract class BlendShapeEdit : Component
{
    /// <summary>Applies the fields. Whoever edits one calls this; the running game never does.</summary>
    public abstract void Validate();

    protected void SetOnChildren(string shape, int weight)
    {
        foreach (var child in Transform.Children)
            child.Get<SkinnedMeshRenderer>()?.SetBlendShapeWeight(shape, weight);
    }

    protected void SetOnActiveDescendants(string shape, int weight)
    {
        foreach (var mesh in SceneObject.GetAllInChildren<SkinnedMeshRenderer>())
        {
            if (mesh.SceneObject != SceneObject)
                mesh.SetBlendShapeWeight(shape, weight);
        }
    }
}
