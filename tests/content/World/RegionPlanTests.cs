/*
 * Checks the region plans for spacing and completeness, mostly on the plan data alone. Only the
 * last test boots the world, because it measures where the spawners really put their units.
 */
using Saucer.Game;

namespace Saucer.Content.Tests;

public sealed class RegionPlanTests
{
    /// <summary>
    /// The limit itself is too near: a post exactly 17 from a stop fails.
    /// </summary>
    private const float SafeDistance = 17f;

    [Fact]
    public void Every_kind_can_be_found_somewhere()
    {
        var planned = RegionPlans.All.SelectMany(plan =>
            plan.Groups.Select(group => group.Kind).Concat(plan.Routes.Select(route => route.Kind)));

        // What Except leaves over are the kinds that no group and no route in any region has.
        Assert.Empty(Enum.GetValues<Kind>().Except(planned));
    }

    [Fact]
    public void Groups_keep_off_each_other_and_off_the_pads() => Assert.All(RegionPlans.All, plan =>
    {
        var circles = plan.Groups.Select(group => (group.Place, group.Radius))
            .Concat(Stops(plan).Select(stop => (Place: stop, Radius: RegionPlans.BaseRadius))).ToList();

        // The comparison is strict, so circles may touch: radii 3 and 4 may stand exactly 7 apart.
        Assert.All(circles, one => Assert.DoesNotContain(
            circles, other => other != one && Vector2.Distance(one.Place, other.Place) < one.Radius + other.Radius));
    });

    [Fact]
    public void No_enemy_is_posted_near_a_place_where_the_player_stops()
    {
        // Adding the centers puts all regions into one space, so a guard is also measured against
        // the stops of neighbouring regions.
        var stops = RegionPlans.All.SelectMany(plan => Stops(plan).Select(stop => plan.Center + stop)).ToList();
        var posts = RegionPlans.All.SelectMany(plan => plan.Guards.Concat(plan.Snipers).Select(post => plan.Center + post));

        Assert.All(posts, post => Assert.DoesNotContain(stops, stop => Vector2.Distance(post, stop) <= SafeDistance));
    }

    [Fact]
    public void A_UFO_that_appears_beside_a_base_finds_nothing_under_its_widest_beam()
    {
        float beam = Upgrades.BeamRadius.Levels[0].Value + 0.6f;
        Assert.All(RegionPlans.All, plan =>
        {
            Assert.True(Vector2.Distance(plan.Doorstep, plan.Base) > RegionPlans.BaseRadius + Flight.HullRadius);
            Assert.All(plan.Groups, group => Assert.True(Vector2.Distance(plan.Doorstep, group.Place) > group.Radius + beam,
                $"{plan.Name}'s {group.Kind} lie under a UFO that comes back to its base."));
        });
    }

    [Theory]
    [InlineData(Kind.Wheat, 0.6f)]
    [InlineData(Kind.Container, 2.5f)]
    [InlineData(Kind.Car, 6f)]
    public void Things_do_not_appear_inside_each_other(Kind kind, float gap)
    {
        using var host = TestHost.Boot(SaucerGame.Definition, WorldScene.Name);
        host.Step(2);

        var places = Scenes.FindAll<TimedGroupSpawner>().Where(spawner => spawner.unitTemplate.Name == $"{kind}")
            .SelectMany(spawner => spawner.Spawns).Select(unit => unit.Transform.Position).ToList();

        Assert.NotEmpty(places);
        // Each place finds itself at distance 0, so exactly one match means that no other unit is
        // nearer than the gap.
        Assert.All(places, one => Assert.Single(places, other => Vector3.Distance(one, other) < gap));
    }

    /// <summary>
    /// OfType drops the null entries, so a region without one of these places contributes only the
    /// stops it has.
    /// </summary>
    private static IEnumerable<Vector2> Stops(RegionPlan plan) => new[] { plan.Base, plan.Farm, plan.Station }.OfType<Vector2>();
}
