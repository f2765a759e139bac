using Saucer.Bot;
using Saucer.Game;

namespace Saucer.Content.Tests;

/// <summary>
/// Pads answer where a person sees the saucer, which the tilted camera draws well beyond the ground under it, and where they see
/// the beam's circle on the ground.
/// </summary>
public sealed class PadTests : IDisposable
{
    private readonly TestHost host = TestHost.Boot(SaucerGame.Definition);

    public PadTests()
    {
        host.RunUntil(() => Scenes.Active.Name == WorldScene.Name);
        host.Run(1f);
    }

    public void Dispose() => host.Dispose();

    /// <summary>The seen middle of the saucer, at a share of the pad's radius from its middle: toward the camera, aside, beyond.</summary>
    [Theory]
    [InlineData(0f, -1f, 0.95f, true)] // Over the near rim, where the newcomer sat with no panel.
    [InlineData(0f, -1f, 1.5f, false)]
    [InlineData(1f, 0f, 0.95f, true)]
    [InlineData(1f, 0f, 1.35f, true)] // The saucer's middle just past the side rim, its body still over the pad.
    [InlineData(-1f, 0f, 1.5f, false)]
    [InlineData(0f, 1f, 0.95f, true)]
    [InlineData(0f, 1f, 2.25f, true)] // The saucer beyond the far rim, the beam's circle on the far half of the pad.
    [InlineData(0f, 1f, 3.4f, false)]
    public void The_stall_offers_its_quests_while_the_saucer_is_seen_over_its_pad(float x, float z, float share, bool answers)
    {
        var station = Scenes.FindAll<QuestsAssigner>().Single(each => each.targetQuestsCategory == Quests.At(Region.Farm));
        var pad = station.Transform.Position.XZ;
        SeeSaucerOver(pad + new Vector2(x, z) * (RegionPlans.DeckRadius * share));
        Assert.Equal(answers, !UIElement.IsInHiddenBranch(station.questUIEG.Rect));
    }

    [Fact]
    public void A_farm_and_a_base_answer_to_a_saucer_seen_over_the_near_rim_of_their_pads()
    {
        var windmill = Scenes.FindAll<ResourcesFarm>().Single(farm => farm.id == Farms.Windmill.Id);
        SeeSaucerOver(windmill.Transform.Position.XZ - Vector2.UnitY * RegionPlans.DeckRadius * 0.95f);
        Assert.False(UIElement.IsInHiddenBranch(new WorldView().Button("Collect Windmill").Transform), "No farm panel.");

        Assert.True(UfoModules.Cargo.AddToCargo(Scenes.FindAll<TimedGroupSpawner>().First(spawner => spawner._id == "FarmPumpkin1").Spawns[0]));
        var plan = RegionPlans.Of(Region.Farm);
        SeeSaucerOver(plan.ToWorld(plan.Base).XZ - Vector2.UnitY * RegionPlans.BaseRadius * 0.95f);
        Assert.Equal(0, UfoModules.Cargo.CurrentCargoOccupiedSpace);
    }

    /// <summary>Sets the UFO down where the settled view shows the middle of its body over the place.</summary>
    private void SeeSaucerOver(Vector2 place)
    {
        for (int round = 0; round < 3; round++)
        {
            var ufo = SceneReferencesGame.Player!.myRB;
            ufo.Position = (ufo.Position.XZ + place - Hand.SeenPlace).OnGround();
            host.Run(2.5f);
        }
        Assert.InRange(Vector2.Distance(Hand.SeenPlace, place), 0f, 0.1f);
    }
}
