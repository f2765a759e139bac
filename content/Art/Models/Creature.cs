using System.Runtime.CompilerServices;

namespace Saucer.Content;

/// <summary>
/// An animal or a person of three meshes at most, with the part names that <see cref="Gaits"/> moves. The torso is modelled
/// where it stands; every other part about the joint from which it hangs.
/// </summary>
internal sealed class Creature(Action<MeshBuilder> torso, [CallerMemberName] string name = "")
{
    private readonly List<Action<SceneObject>> parts = [];

    public Creature Head(Vector3 neck, Action<MeshBuilder> model) =>
        With(body => body.AddPart("Head", Mesh("Head", model), neck));

    /// <summary>Two legs, or four when there is a <paramref name="hindZ"/>.</summary>
    public Creature Legs(Vector3 rightHip, Action<MeshBuilder> model, float? hindZ = null) => With(body =>
    {
        body.AddPair("Leg", Mesh("Leg", model), rightHip);
        if (hindZ is { } z)
            body.AddPair("Hind", Mesh("Leg", model), rightHip with { Z = z });
    });

    /// <summary>Four straight legs that reach the ground.</summary>
    public Creature Hooves(Vector3 rightHip, float hindZ, float radius, Color leg, Color hoof)
    {
        return Legs(rightHip, Leg, hindZ);

        void Leg(MeshBuilder m) =>
            m.Banded(4, new(radius * 1.1f, -rightHip.Y), (radius * 0.9f, 0.16f - rightHip.Y, hoof), (radius * 1.25f, 0.1f, leg));
    }

    public Creature Arms(Vector3 rightShoulder, Action<MeshBuilder> model) =>
        With(body => body.AddPair("Arm", Mesh("Arm", model), rightShoulder));

    /// <summary>Adds a part of any other kind to the torso.</summary>
    public Creature With(Action<SceneObject> part)
    {
        parts.Add(part);
        return this;
    }

    public UnitModel Moving(AnimatorController gait, float radius, float height) => new(Build, radius, height, gait);

    private void Build(SceneObject holder)
    {
        var body = holder.AddPart("Torso", Mesh("Torso", torso));
        foreach (var add in parts)
            add(body);
    }

    private Mesh Mesh(string part, Action<MeshBuilder> model) => ModelParts.Shared($"{name}.{part}", model);
}
