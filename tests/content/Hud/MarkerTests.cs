using Saucer.Bot;
using Saucer.Game;

namespace Saucer.Content.Tests;

/// <summary>What floats in the world gives way to the HUD and to the beam, as the UFO flies about the first island.</summary>
public sealed class MarkerTests : IDisposable
{
    private readonly TestHost host = TestHost.Boot(SaucerGame.Definition);
    private readonly Hand hand = new();

    public MarkerTests()
    {
        host.RunUntil(() => Scenes.Active.Name == WorldScene.Name);
        host.Run(1f);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_marker_that_runs_into_the_HUD_is_gone_within_a_fade_and_the_base_arrow_keeps_off_the_circle()
    {
        Vector2[] tour = [new(-20f, -16f), new(22f, -18f), new(25f, 18f), new(-24f, 16f), new(-6f, -22f), new(12f, 22f)];
        var farm = RegionPlans.Of(Region.Farm);
        UfoModules.Cargo.OnCargoSpaceFilled.Invoke();
        var arrow = Scenes.FindAll<GuideArrow>().Single(each => each.Name == "Base arrow");
        var shown = arrow.arrowUIE.Rect;
        Dictionary<KeptOffHud, int> overFor = [];
        List<string> faults = [];
        int seenOver = 0, arrowShown = 0;

        foreach (var stop in tour)
        {
            for (int frame = 0; frame < 60 * 6 && Vector2.Distance(Hand.UfoPlace, farm.Center + stop) > 1.5f; frame++)
            {
                hand.Steer(farm.Center + stop);
                host.Step();
                foreach (var marker in Scenes.FindAll<KeptOffHud>())
                {
                    bool over = marker.Covered() is { } covered && HudSpace.Overlaps(covered);
                    overFor[marker] = over ? overFor.GetValueOrDefault(marker) + 1 : 0;
                    seenOver += over ? 1 : 0;
                    if (overFor[marker] > 15 && marker.Alpha > 0f)
                        faults.Add($"{marker.Transform.Path} over the HUD at {Hand.UfoPlace}");
                }
                if (arrow.arrowUIE.IsVisible && OnScreen(shown.ScreenCenter))
                {
                    arrowShown++;
                    if (Vector2.Distance(shown.ScreenCenter, CircleOnScreen()) < CircleRadiusOnScreen())
                        faults.Add($"The base arrow over the circle at {Hand.UfoPlace}");
                }
            }
        }

        Assert.True(seenOver > 0 && arrowShown > 0, "The tour met no marker over the HUD, or never showed the arrow.");
        Assert.Empty(faults.Distinct().Take(10));
    }

    private static bool OnScreen(Vector2 point) => point.X is > 0f and < Screen.Width && point.Y is > 0f and < Screen.Height;

    private static Vector2 CircleOnScreen() => Camera.Main!.WorldToScreen(Hand.UfoPlace.OnGround()).XY;

    private static float CircleRadiusOnScreen()
    {
        var middle = Hand.UfoPlace.OnGround();
        float radius = Upgrades.BeamRadius.Value.Value;
        return Vector2.Distance(Camera.Main!.WorldToScreen(middle).XY,
            Camera.Main.WorldToScreen(middle + Vector3.Back * radius).XY);
    }
}
