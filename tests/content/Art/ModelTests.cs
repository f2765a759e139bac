namespace Saucer.Content.Tests;

public sealed class ModelTests
{
    [Fact]
    public void Every_kind_stands_on_the_ground_at_its_declared_size()
    {
        using var host = TestHost.Boot(SaucerGame.Definition with { Scenes = [new("Empty", () => { })] });

        Assert.All(Enum.GetValues<Kind>(), kind =>
        {
            var model = UnitModels.Of(kind);
            var holder = new SceneObject(kind.ToString());
            model.Build(holder);
            var parts = holder.GetAllInChildren<MeshRenderer>();
            var bounds = Bounds.Around([.. parts.SelectMany(part => part.mesh!.Positions.ToArray().Select(part.Transform.PointToWorld))]);
            var reach = Vector3.Max(-bounds.Min, bounds.Max);

            Assert.InRange(bounds.Min.Y, -0.1f, 0.1f);
            Assert.InRange(bounds.Max.Y / model.Height, 0.9f, 1.05f);
            Assert.InRange(MathF.Max(reach.X, reach.Z) / model.Radius, 0.9f, 1.1f);
        });
    }
}
