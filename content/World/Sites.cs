/*
 * Builds two kinds of site from a region's plan, each at a place that the plan may leave out. Farm
 * sets up a pad, its scenery and a ResourcesFarm wired to the stats in Farms. Ruin makes a shed
 * that comes apart in stages, and a separate area whose first entry pays out the planks.
 */
using Saucer.Game;

namespace Saucer.Content;

/// <summary>The farms, and the building that comes apart.</summary>
public static class Sites
{
    /// <summary>
    /// The plan must have a Farm place: reading Value of a null one throws, so callers have to pick
    /// regions that have it.
    /// </summary>
    public static ResourcesFarm Farm(RegionPlan region)
    {
        var plan = Farms.Of(region.Region);
        var site = Areas.Pad(plan.Name, region.ToWorld(region.Farm!.Value), RegionPlans.DeckRadius, Areas.PanelPadMargin);
        Structures.Farm(site.Transform, region.Region);
        return site.Add(new ResourcesFarm
        {
            id = plan.Id,
            displayName = plan.Name,
            resources = [plan.Produce],
            productionRateStat = plan.Rate.Value,
            capacityStat = plan.Capacity.Value,
            upgradeableStats = [plan.Rate.Upgrade, plan.Capacity.Upgrade],
            baseStatObjects = [plan.Rate.Upgrade, plan.Capacity.Upgrade],
            statOutputs = [plan.Rate.Output, plan.Capacity.Output],
            interactorlayerMask = Areas.Visitors,
        });
    }

    /// <summary>
    /// Needs a plan with a Ruin place, for the same reason as Farm.
    /// </summary>
    public static void Ruin(RegionPlan region)
    {
        var place = region.ToWorld(region.Ruin!.Value);
        var site = new SceneObject("Old shed") { Layer = Layers.Suckable, Transform = { Position = place } };
        site.Add(new SphereCollider { Radius = 1.5f, Center = Vector3.Up });
        site.Add(new SuckableY { level = 1, stages = [.. Structures.Ruin(site.Transform).Select(stage => stage.Transform)] });

        // Coming apart raises no event, so an area that the UFO enters at the same moment supplies dust, noise and planks.
        var area = Areas.Make("Old shed yard", place, reach: 1f).Add(new InteractableArea { interactorLayer = Areas.Visitors });
        var (dust, obstacle) = (Effects.Dust(site), site.AddObstacle(Vector2.Zero, new Vector3(5f, 3f, 3.8f)));
        area.OnInteractableEnter.Sound(Sounds.Crumble);
        area.OnInteractableEnter.Bind(() =>
        {
            // The listener stays bound after the first entry, so the area is locked before
            // anything is paid; otherwise a later entry could give the planks again.
            area.Lock();
            dust.Play();
            obstacle.SetActive(false);
            var planks = UnitStats.RuinYield;
            // The flight starts from the middle of the screen, (960, 540) at 1920 by 1080. It is
            // separate from AddChange, which makes the payment.
            HudWidgets.FlyToBar(new Vector2(Screen.Width, Screen.Height) / 2f, planks.consumable, planks.changeAmount);
            planks.AddChange();
        });
    }
}
