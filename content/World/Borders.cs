using MirvoKit;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>What stops the UFO: the edge of the map, and the fences round the regions that are still locked.</summary>
internal static class Borders
{
    private const float WallHeight = 14f;
    private const float SignSpacing = 20f;

    /// <summary>A sign pops up this near the UFO. From farther away it would only peep out from under the HUD.</summary>
    private const float SignReach = 13.5f;

    /// <summary>The confetti bursts just as the reveal takes the fence away.</summary>
    private const float ConfettiDelay = 1.35f;

    private static readonly Vector2[] Sides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    public static SceneRegion[] Build(Dictionary<RegionPlan, ResourcesBase> bases)
    {
        foreach (var plan in RegionPlans.All)
        {
            foreach (var side in Sides.Where(side => Neighbour(plan, side) is null))
                Block("Edge of the map", plan.Center + side * RegionPlan.CellSize, Layers.Boundary);
        }
        return [.. RegionPlans.All.Select(plan => AddRegion(plan, bases[plan]))];
    }

    private static RegionPlan? Neighbour(RegionPlan plan, Vector2 side) =>
        RegionPlans.All.FirstOrDefault(other => other.Center == plan.Center + side * RegionPlan.CellSize);

    /// <summary>Fills a whole cell of the map.</summary>
    private static SceneObject Block(string name, Vector2 center, int layer)
    {
        var block = new SceneObject(name) { Layer = layer, Transform = { Position = center.OnGround() } };
        block.Add(new BoxCollider { Size = RegionPlan.CellSize.OnGround(WallHeight), Center = Vector3.Up * (WallHeight / 2f) });
        return block;
    }

    private static SceneRegion AddRegion(RegionPlan plan, ResourcesBase unloading)
    {
        // Regions open in order, so a fence is only ever seen from an earlier one.
        var approaches = Sides.Where(side => Neighbour(plan, side)?.Region < plan.Region)
            .OrderByDescending(side => Neighbour(plan, side)!.Region).ToList();
        var fences = new SceneObject($"{plan.Name} fences");
        foreach (var side in approaches)
            AddFence(fences, plan, side);

        var gate = new SceneObject($"{plan.Name} gate");
        gate.Transform.Position = plan.ToWorld(approaches.FirstOrDefault() * (RegionPlan.CellSize / 2f - new Vector2(9f)));
        var region = Block(plan.Name, plan.Center, Layers.Barrier).Add(new SceneRegion
        {
            unlockOnStart = approaches.Count == 0,
            lockGO = fences,
            focusCam = Cameras.Reveal(gate.Transform),
            resourcesBase = unloading,
            targetPlayerLevel = PlayerLevels.ToOpen(plan.Region),
            playerLevelSF = PlayerLevels.Level,
        });

        region.onFirstUnlocked.Sound(Sounds.RegionUnlocked);
        var confetti = Effects.Confetti(gate);
        region.onFirstUnlocked.Bind(() =>
            CompactCouroutines.StartCompactRoutine(region, ConfettiDelay, 0f, onEnd: () => confetti.Play()));
        return region;
    }

    private static void AddFence(SceneObject fences, RegionPlan plan, Vector2 side)
    {
        var middle = plan.ToWorld(side * RegionPlan.CellSize / 2f);
        var half = (new Vector2(side.Y, side.X) * RegionPlan.CellSize / 2f).OnGround();
        Structures.Barrier(fences.Transform, middle - half, middle + half);

        // Clear of a UFO that presses against the fence: under it at a fence across the view, beyond it at one along the view.
        var offset = side.X == 0f ? new Vector3(0f, 2.4f, side.Y * 2f) : new Vector3(-side.X * 4.4f, 4f, 0f);
        for (int i = -1; i <= 1; i++)
        {
            var place = middle + half.Normalized * (i * SignSpacing) + offset;
            var sign = WorldSigns.Board("Sign", fences.Transform, 212f, 78f, place).Picture(UISprites.Face(UIPalette.Red)).Rect;
            sign.Icon(Icons.Lock, 48f).At(Anchor.Left, 12f, 2f);
            sign.Label(plan.Name, 18f).Pin(Anchor.TopRight, -10f, -7f, 142f, 24f);
            sign.Label($"Level {PlayerLevels.ToOpen(plan.Region)}", 28f).Pin(Anchor.BottomRight, -10f, 13f, 142f, 34f);
            sign.Element(UIAnimation.Pop).ShowWhile(() =>
                SceneReferences.PlayerTransform is { } ufo && Vector2.Distance(ufo.Position.XZ, place.XZ) < SignReach);
        }
    }
}
