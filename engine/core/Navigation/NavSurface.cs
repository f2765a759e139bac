namespace Mirvo.Engine;

/// <summary>
/// A scene's walkable ground: a level rectangle around this object's position, less the room that obstacles take.
/// An obstacle is a solid collider that belongs to neither a body nor an agent. The ground is baked when first
/// needed and follows every change after.
/// </summary>
[CreationOrder(Physics.CreationOrder - 1)]
public sealed class NavSurface : Component
{
    /// <summary>Along x and z.</summary>
    public Vector2 size = new(100f, 100f);
    public LayerMask obstacleLayers = LayerMask.All;
    public float cellSize = 0.5f;

    /// <summary>The distance that agents keep from obstacles.</summary>
    public float clearance = 0.5f;

    /// <summary>Agents walk over what is lower than this.</summary>
    public float stepHeight = 0.3f;

    /// <summary>Agents walk under what is higher up than this.</summary>
    public float headroom = 2f;

    private readonly Dictionary<Collider, Shape> footprints = [];
    private NavGrid? grid;

    internal NavGrid Grid
    {
        get
        {
            var colliders = Physics.World.Colliders;
            if (grid is not null)
                return grid;
            grid = new NavGrid(Transform.Position, size, cellSize);
            foreach (var collider in colliders.All)
                NoteChange(collider);
            return grid;
        }
    }

    internal void NoteChange(Collider collider)
    {
        if (grid is null)
            return;
        bool blocks = IsObstacle(collider, grid.Height);
        // Most colliders that move, the walkers' own among them, have never blocked the way.
        if (!blocks && !collider.HasFootprint)
            return;
        bool blocked = footprints.Remove(collider, out var former);
        // The new footprint goes down first, so that cells under both never count as opened.
        if (blocks)
            Stamp(grid, footprints[collider] = collider.Shape, 1);
        if (blocked)
            Stamp(grid, former, -1);
        collider.HasFootprint = blocks;
    }

    protected override void OnEnabled() => Navigation.Surface = this;

    protected override void OnDisabled()
    {
        if (Navigation.Surface == this)
            Navigation.Surface = null;
        footprints.Clear();
        grid = null;
    }

    private bool IsObstacle(Collider collider, float ground) =>
        collider.IsActiveAndEnabled && collider.Is(ColliderKinds.Fixed) && obstacleLayers.Contains(collider.Layer)
        && collider.Max.Y > ground + stepHeight && collider.Min.Y < ground + headroom
        && collider.GetInParents<NavAgent>() is null;

    private void Stamp(NavGrid onto, in Shape shape, int change)
    {
        float height = Maths.Clamp(shape.Center.Y, onto.Height + stepHeight, onto.Height + headroom);
        // Half a cell at least, or a thin wall could pass between the cells' centres.
        float reach = MathF.Max(clearance, cellSize * 0.5f);
        var bounds = shape.Bounds;
        var (minX, minZ) = onto.Coordinates(bounds.Min.XZ - new Vector2(reach));
        var (maxX, maxZ) = onto.Coordinates(bounds.Max.XZ + new Vector2(reach));
        for (int z = minZ; z <= maxZ; z++)
        {
            for (int x = minX; x <= maxX; x++)
            {
                if (shape.DistanceTo(onto.CenterOf(x, z).OnGround(height)) <= reach)
                    onto.ChangeBlockers(x, z, change);
            }
        }
    }
}
