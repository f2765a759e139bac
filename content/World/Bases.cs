using Saucer.Game;

namespace Saucer.Content;

/// <summary>
/// The pads where the UFO unloads and is mended. It starts, and comes back after a crash, beside the last one it visited.
/// </summary>
public static class Bases
{
    /// <summary>How far from the middle of a base no enemy fights: the pad and about as much around it as the view shows.</summary>
    public const float SafeRadius = 16f;

    /// <summary>Whether a place over the ground is near enough to a base to rest there.</summary>
    public static bool IsSafe(Vector2 place)
    {
        var plans = RegionPlans.All;
        for (int i = 0; i < plans.Count; i++)
        {
            if (Vector2.DistanceSquared(place, plans[i].Center + plans[i].Base) < SafeRadius * SafeRadius)
                return true;
        }
        return false;
    }

    public static ResourcesBase Build(RegionPlan plan, Player player, UFOPlayerRespawner respawner)
    {
        var pad = Areas.Pad($"{plan.Name} base", plan.ToWorld(plan.Base), RegionPlans.BaseRadius);
        var repairs = pad.Add(new InteractableArea { interactorLayer = Areas.Visitors, warmUpDuartion = Flight.RepairInterval });
        repairs.OnInteracted.Bind(() => Mend(player.Healthy));
        repairs.OnInteractableEnter.Bind(() =>
        {
            respawner.spawnPoint.Position = plan.ToWorld(plan.Doorstep);
            player.SavePlayerPosition(respawner.spawnPoint.Position);
        });

        return pad.Add(new ResourcesBase
        {
            visualTransform = Structures.Base(pad.Transform, plan.Region),
            consumeVFX = Effects.ArrivalSparkle(pad),
            consumeExtraScale = 0.16f,
            consumeAnimationDuration = 0.22f,
            layerMask = Areas.Visitors,
            validConsumables = Currencies.WholeCargo,
        });
    }

    /// <summary>Takes up the last base of the run before, unless it lies in a locked region, which would be a prison.</summary>
    public static void Resume(Player player, UFOPlayerRespawner respawner)
    {
        if (player.SavedPosition is { } saved && RegionPlans.All.Any(plan => IsOpenAt(plan, saved)))
            respawner.spawnPoint.Position = saved with { Y = 0f };
        else
            player.ResetObject();
    }

    /// <summary>The arrow to the nearest base shows from when the hold has no more room until it is emptied.</summary>
    public static void AddGuide()
    {
        var arrow = Arrows.Build("Base arrow", UIPalette.Blue, Icons.Home);
        var guide = new SceneObject("Base guide").Add(new ResourceBaseGuideArrowHandler { guideArrow = arrow, Enabled = false });
        UfoModules.Cargo.OnCargoSpaceFilled.Bind(() => guide.Enabled = true);
        UfoModules.Vacuuming.OnOutOfStorageAlertStart.Bind(() => guide.Enabled = UfoModules.Cargo.CurrentCargoOccupiedSpace > 0);
        UfoModules.Cargo.OnCargoSpaceChanged.Bind(() => guide.Enabled &= UfoModules.Cargo.CurrentCargoOccupiedSpace > 0);
    }

    private static bool IsOpenAt(RegionPlan plan, Vector3 place) =>
        PlayerLevels.Level.ValueInt >= PlayerLevels.ToOpen(plan.Region)
        && RegionPlan.CellSize / 2f - Vector2.Abs(place.XZ - plan.Center) is { X: > Flight.HullRadius, Y: > Flight.HullRadius };

    private static void Mend(MirvoKit.Healthy2.Healthy hull)
    {
        if (hull.HealthFraction < 1f)
            hull.Heal(MathF.Ceiling(hull.CurrentMaxHealth * Flight.RepairShare));
    }
}
