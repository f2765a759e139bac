using MirvoKit;
using MirvoKitExperimental.Quests;
using Saucer.Game;

namespace Saucer.Content.Tests;

public sealed class WiringTests
{
    public static TheoryData<string> SceneNames => [.. SaucerGame.Definition.Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_scene_and_template_is_wired_and_every_text_can_be_shown(string scene)
    {
        using var host = TestHost.Boot(SaucerGame.Definition, scene);
        host.Step(3);
        var audit = new ContentAudit();

        Assert.Empty(audit.Faults.Distinct());
        Assert.Empty(audit.All<IdentifiableAsset>()
            .SelectMany(asset => RichText.FindMissing(asset.DisplayName + asset.Description)));
        Assert.All(audit.All<Consumable>(), consumable =>
        {
            Assert.Empty(RichText.FindMissing($"<sprite=\"{consumable.ID}\" index=0>"));
            Assert.Empty(RichText.FindMissing($"<sprite=\"{consumable.DisplayNameSingle}\" index=0>"));
            Assert.Same(consumable, Assets.Load<Consumable>($"Consumables/{consumable.Name}"));
        });
    }

    [Fact]
    public void The_audit_finds_a_missing_reference_inside_a_template_and_a_missing_letter()
    {
        using var host = TestHost.Boot();
        Assets.Table.Add("Broken", () => new Template("Broken", root => root.AddChild("Part").Add<FollowTarget>()));
        Canvas.CreateOverlay("Canvas").Rect.Add(new RichText { Text = "☃" });
        Assert.Equal(2, new ContentAudit().Faults.Count);
    }

    [Fact]
    public void Nothing_shares_a_save_id()
    {
        using var host = TestHost.Boot(SaucerGame.Definition, WorldScene.Name);
        var audit = new ContentAudit();
        IEnumerable<string>[] families =
        [
            audit.All<ScriptableFloat>().Select(variable => variable.ID),
            audit.All<TimedGroupSpawner>().Select(spawner => spawner._id),
            audit.All<ResourcesFarm>().Select(farm => farm.id),
            audit.All<Quest>().Select(quest => quest.ID),
            audit.All<QuestsCategory>().Select(category => category.ID),
        ];

        Assert.All(families, ids =>
        {
            Assert.NotEmpty(ids);
            Assert.DoesNotContain("", ids);
            Assert.Distinct(ids);
        });
    }

    [Fact]
    public void Every_kind_fits_into_the_largest_hold()
    {
        using var host = TestHost.Boot();
        Assert.All(Enum.GetValues<Kind>(), kind => Assert.InRange(UnitStats.Of(kind).Space, 1, Upgrades.Hold.Levels[^1].Value));
    }
}
