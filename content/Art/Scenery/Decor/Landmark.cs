namespace Saucer.Content;

/// <summary>
/// A piece of scenery that stands somewhere on an island. It is modelled on the origin, with its front to the south.
/// </summary>
/// <param name="Size">The ground it takes and its height. Eaves and crowns may hang over by <see cref="Overhang"/>.</param>
internal sealed record Landmark(Vector3 Size, Action<MeshBuilder> Model)
{
    public Vector2 Place { get; private init; }

    public float Overhang { get; init; } = 0.8f;

    /// <summary>Whether walkers go round it.</summary>
    public bool IsSolid { get; init; } = true;

    /// <summary>The room that walkers go round, when it is not the size of the model.</summary>
    public Vector3? Footprint { get; init; }

    public bool CastsShadows { get; init; } = true;

    /// <summary>
    /// Adds the parts that move, which cannot be merged with the rest, under an object at the landmark's place.
    /// </summary>
    public Action<SceneObject>? Life { get; init; }

    public Bounds Bounds =>
        new Bounds(Vector3.Up * (Size.Y / 2f - 0.3f), Size + new Vector3(Overhang * 2f, 1.6f, Overhang * 2f))
            .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Place.OnGround()));

    private Quaternion Rotation { get; init; } = Quaternion.Identity;

    public Landmark At(float x, float z, float yaw = 0f) =>
        this with { Place = new Vector2(x, z), Rotation = Quaternion.FromEuler(0f, yaw, 0f) };

    public Vector2 ToLocal(Vector2 place) => (Rotation.Inverted * (place - Place).OnGround()).XZ;

    public void ModelInto(MeshBuilder m) => m.Group(Model).Turn(Rotation).At(Place.OnGround());

    /// <summary>Adds all but the still mesh.</summary>
    public void AddTo(SceneObject island)
    {
        if (IsSolid)
            island.AddObstacle(Place, (Footprint ?? Size) with { Y = MathF.Max(Size.Y, 1f) }, Rotation);
        if (Life is null)
            return;
        var holder = island.AddChild("Landmark", Place.OnGround());
        holder.Transform.LocalRotation = Rotation;
        Life(holder);
    }
}
