using System.Runtime.CompilerServices;

namespace Saucer.Content;

/// <summary>Puts modelled meshes into a scene.</summary>
internal static class ModelParts
{
    /// <summary>The one mesh of this name, modelled when it is first needed.</summary>
    public static Mesh Shared(string name, Action<MeshBuilder> model) => Assets.Define(() => MeshBuilder.Build(model), name);

    /// <summary>A unit that is a single mesh, which is named after the caller.</summary>
    public static UnitModel Still(float radius, float height, Action<MeshBuilder> model, [CallerMemberName] string name = "") =>
        new(holder => holder.AddPart("Mesh", Shared(name, model)), radius, height);

    public static SceneObject AddPart(
        this SceneObject parent, string name, Mesh mesh, Vector3 place = default, bool castsShadows = true,
            Material? material = null) =>
        parent.AddChild(name, place)
            .Add(new MeshRenderer { mesh = mesh, castsShadows = castsShadows, material = material ?? Material.Lit }).SceneObject;

    /// <summary>Adds "{name}R" where it is given and "{name}L" opposite. Limbs are too thin to be worth a shadow.</summary>
    public static void AddPair(this SceneObject parent, string name, Mesh mesh, Vector3 right)
    {
        parent.AddPart(name + "R", mesh, right, castsShadows: false);
        parent.AddPart(name + "L", mesh, right with { X = -right.X }, castsShadows: false);
    }
}
