/*
 * Plays against moving units in the real world: cows in their pen, a bison, mine carts, and a cow
 * behind the saucer. The chasing tests steer the hand to where the creature was half a second ago,
 * by way of a queue of past places, until its health is gone or time runs out. The cart and
 * see-through tests place things directly instead. Distance measures how near the herd comes to
 * the fence.
 */
using Saucer.Bot;
using Saucer.Game;

namespace Saucer.Content.Tests;

/// <summary>Creatures in their pens, with a player who chases them by the mouse, half a second behind what they do.</summary>
public sealed class CreatureTests : IDisposable
{
    private const float Reaction = 0.5f;

    private readonly TestHost host = TestHost.Boot(SaucerGame.Definition);
    private readonly Hand hand = new();

    public CreatureTests()
    {
        host.RunUntil(() => Scenes.Active.Name == WorldScene.Name);
        host.Run(1f);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_player_who_follows_a_cow_lifts_it_and_the_fence_keeps_the_herd_whole_bodies_in_the_pen()
    {
        Upgrades.Hold.Upgrade.ForceUpgrade(3);
        var herd = Scenes.FindAll<AIVacuumable>().Where(unit => unit.Name.StartsWith($"{Kind.Cow}")).ToList();
        // How far a cow's nose and tail reach from its middle.
        float body = UnitModels.Of(Kind.Cow).Radius * 0.8f;
        var cow = herd[0];
        var seen = new Queue<Vector2>();
        float? targeted = null;
        var pen = RegionPlans.Of(Region.Farm).Groups.First(group => group.Kind == Kind.Cow);
        // Picks the obstacle boxes within 4 m of the pen's edge and reduces each to a line through
        // its middle, reaching half its length forward and back.
        var fences = Scenes.FindAll<BoxCollider>().Where(box => box.SceneObject.Layer == Layers.Obstacle
            && Vector2.Distance(box.Transform.Position.XZ, RegionPlans.Of(Region.Farm).Center + pen.Place) < pen.Radius + 4f)
            .Select(box => (box.Transform.Position - box.Transform.Forward * (box.Size.Z / 2f),
                box.Transform.Position + box.Transform.Forward * (box.Size.Z / 2f))).ToList();
        Assert.True(fences.Count >= 7, "The pen has lost its fence.");
        float closest = float.PositiveInfinity;

        for (int frame = 0; frame < 60 * 30 && !cow.MyHealthy.IsDead; frame++)
        {
            seen.Enqueue(cow.Transform.Position.XZ);
            // At 60 frames a second the delay is 30 frames. Steering starts when the queue holds
            // 31 places, and from then on the hand gets the one from 30 frames before.
            if (seen.Count > Reaction * 60f)
                hand.Steer(seen.Dequeue());
            host.Step();
            // Keeps the time of the first damage, from which the limit of 9 seconds for the lift
            // is counted.
            if (cow.MyHealthy.HealthFraction < 1f)
                targeted ??= Clock.Time;
            // A lifted cow leaves the pen, so the dead ones are not measured against the fence.
            foreach (var each in herd.Where(each => !each.MyHealthy.IsDead))
                closest = MathF.Min(closest, fences.Min(fence => Distance(each.Transform.Position, fence)));
        }

        Assert.True(cow.MyHealthy.IsDead, "The cow got away.");
        Assert.InRange(Clock.Time - targeted!.Value, 0f, 9f);
        Assert.True(closest >= body, $"A cow came within {closest:F2} m of its fence, and so stood through it.");
    }

    /// <summary>What a newcomer lays on the creature: the beam's circle, or the saucer's body as the screen shows it.</summary>
    public enum Aim { Circle, Body }

    [Theory]
    [InlineData(Kind.Cow, 1, 1, Aim.Circle)]
    [InlineData(Kind.Cow, 1, 1, Aim.Body)]
    [InlineData(Kind.Bison, 6, 3, Aim.Circle)]
    [InlineData(Kind.Bison, 6, 3, Aim.Body)]
    public void A_newcomer_who_follows_a_big_creature_roughly_with_the_circle_or_the_body_lifts_it(
        Kind kind, int power, int width, Aim aim)
    {
        PlayerLevels.Level.Set(PlayerLevels.ToOpen(Region.Canyon));
        Upgrades.Hold.Upgrade.ForceUpgrade(6);
        Upgrades.BeamPower.Upgrade.ForceUpgrade(power);
        Upgrades.BeamRadius.Upgrade.ForceUpgrade(width);
        host.Run(6f);
        // With the enemies switched off, their fire cannot end the chase.
        Scenes.FindAll<Saucer.Game.Enemy>().ForEach(enemy => enemy.SceneObject.SetActive(false));
        var creature = Scenes.FindAll<AIVacuumable>().First(unit => unit.Name.StartsWith($"{kind}"));
        // Starts 6 m from the creature, so that the hand has to close in first.
        SceneReferencesGame.Player!.myRB.Position = (creature.Transform.Position.XZ - Vector2.UnitY * 6f).OnGround();
        var sloppy = new Hand(sloppy: true);
        var seen = new Queue<Vector2>();
        string log = "";
        for (int frame = 0; frame < 60 * 25 && !creature.MyHealthy.IsDead; frame++)
        {
            seen.Enqueue(creature.Transform.Position.XZ);
            // Steer moves the UFO, but the player lays the circle or the seen body on the
            // creature. Taking off the offset corrects for that: if the circle lies 2 m ahead of
            // the UFO, a creature at 10 is steered for at 8.
            if (seen.Count > Reaction * 60f)
                sloppy.Steer(seen.Dequeue() - ((aim == Aim.Body ? Hand.SeenPlace : Hand.BeamPlace) - Hand.UfoPlace));
            host.Step();
            // Once a second, notes the health left and the distance from the beam, as the message
            // for a failure.
            if (frame % 60 == 0)
                log += $"{creature.MyHealthy.HealthFraction:0.00}/{(creature.Transform.Position.XZ - Hand.BeamPlace).Length():0.0} ";
        }
        Assert.True(creature.MyHealthy.IsDead, log);
    }

    /// <summary>Metal first comes from the canyon's carts, which a newcomer lifts by waiting over their track.</summary>
    [Fact]
    public void A_cart_that_the_beam_catches_crawls_until_it_is_lifted_and_the_others_drive_on()
    {
        PlayerLevels.Level.Set(PlayerLevels.ToOpen(Region.Canyon));
        Upgrades.Hold.Upgrade.ForceUpgrade(4);
        Upgrades.BeamPower.Upgrade.ForceUpgrade(8);
        host.Run(6f);
        Scenes.FindAll<Saucer.Game.Enemy>().ForEach(enemy => enemy.SceneObject.SetActive(false));
        var carts = Scenes.FindAll<PathFollower>().Where(each => each.Name.StartsWith($"{Kind.MineCart}")).ToList();
        var (cart, next) = (carts[0].Require<Vacuumable>(), carts[1]);
        // A point 4 m further along the track, which the cart has yet to reach.
        var ahead = carts[0].path!.PoseAt(carts[0].distanceTravelled + 4f).Point.XZ;
        // Puts the circle, not the UFO, over that point. With the button let go the UFO then waits
        // there.
        SceneReferencesGame.Player!.myRB.Position = (ahead - (Hand.BeamPlace - Hand.UfoPlace)).OnGround();
        hand.LetGo();

        host.RunUntil(() => cart.MyHealthy.HealthFraction < 1f, withinSeconds: 5f);
        host.Run(1f);
        // The second cart serves as the measure: the caught one may do at most a fifth of its
        // speed.
        Assert.InRange(carts[0].speed, 0f, next.speed / 5f);
        host.RunUntil(() => cart.MyHealthy.IsDead, withinSeconds: 12f);

        Assert.True(next.speed > 0f, "A cart out of the beam stopped too.");
    }

    [Fact]
    public void The_saucer_lets_a_creature_that_it_hides_from_the_camera_show_through_and_is_solid_again_after()
    {
        var view = Scenes.Find<ClearView>()!;
        var hull = view.SceneObject.GetAllInChildren<Renderer>().First(part => part.castsShadows);
        var cow = Scenes.FindAll<AIVacuumable>().First(unit => unit.Name.StartsWith($"{Kind.Cow}"));
        // Stops the cow, so that it stays where the test puts it.
        cow.SetActiveState(false);
        var eye = Camera.Main!.Transform.Position;
        var model = view.Transform.Position;
        // Extends the line from the camera through the saucer down to the ground. With the camera
        // at height 20 and the saucer at 4, the factor is 20 / 16 = 1.25.
        var behind = eye + (model - eye) * (eye.Y / (eye.Y - model.Y));

        Assert.Equal(1f, view.Alpha);
        cow.Transform.Position = behind with { Y = 0f };
        host.Run(0.5f);
        // The alpha and the hull's blend mode have to change together, and to go back together
        // below.
        Assert.Equal((view.seenThroughAlpha, BlendMode.Transparent), (view.Alpha, hull.material.blend));

        cow.Transform.Position = behind with { Y = 0f } + new Vector3(12f, 0f, 0f);
        host.Run(view.holdTime + view.fadeTime + 0.2f);
        Assert.Equal((1f, BlendMode.Opaque), (view.Alpha, hull.material.blend));
    }

    /// <summary>
    /// The distance on the ground from a point to the nearest part of a fence, ends included. For a
    /// fence from (0, 0) to (4, 0) and a point at (6, 3), the share is 24 / 16, clamped to 1, so it
    /// measures from (4, 0) and gives about 3.6. The fence must have some length, as its square is
    /// the divisor.
    /// </summary>
    private static float Distance(Vector3 point, (Vector3 From, Vector3 To) fence)
    {
        var (from, along) = (fence.From.XZ, (fence.To - fence.From).XZ);
        float share = Maths.Clamp01(Vector2.Dot(point.XZ - from, along) / along.LengthSquared());
        return Vector2.Distance(point.XZ, from + along * share);
    }
}
