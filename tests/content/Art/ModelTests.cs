/*
 * Builds the models of units and enemies in an empty scene and measures what comes out: units by
 * the world bounds of their meshes, enemies by where the muzzle points and moves once an animator
 * drives them.
 */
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
            var bounds = Bounds.Around([.. parts.SelectMany(part => part.mesh!.Positions.ToArray()
                .Select(part.Transform.PointToWorld))]);
            // Takes the farther side from the origin on each axis, so a model that stands off
            // centre shows up: bounds from -1 to 3 in X reach 3, not 2.
            var reach = Vector3.Max(-bounds.Min, bounds.Max);

            Assert.InRange(bounds.Min.Y, -0.1f, 0.1f);
            Assert.InRange(bounds.Max.Y / model.Height, 0.9f, 1.05f);
            Assert.InRange(MathF.Max(reach.X, reach.Z) / model.Radius, 0.9f, 1.1f);
        });
    }

    [Theory]
    [InlineData(Region.Canyon)]
    [InlineData(Region.Harbour)]
    [InlineData(Region.Fort)]
    public void An_enemy_aims_at_the_sky_and_recoils(Region region)
    {
        using var host = TestHost.Boot(SaucerGame.Definition with { Scenes = [new("Empty", () => { })] });

        foreach (var model in new[] { EnemyModels.Guard(region), EnemyModels.Sniper(region) })
        {
            var enemy = new SceneObject("Enemy");
            model.Build(enemy);
            var muzzle = enemy.GetAllInChildren<Transform>().Single(part => part.Name == EnemyModels.Muzzle);
            var animator = enemy.Add(new Animator { Controller = model.Controller });

            animator.SetBool("Aiming", true);
            host.Run(0.5f);
            Assert.True(muzzle.Forward is { Y: > 0.5f, Z: > 0.5f });

            // Read after the aim has settled and before the trigger, since the recoil is measured
            // from here, as a move of more than 0.3 back along Z.
            float aimed = muzzle.Position.Z;
            animator.SetTrigger("Attack");
            host.Run(0.1f);
            Assert.True(muzzle.Position.Z < aimed - 0.3f);
        }
    }
}
