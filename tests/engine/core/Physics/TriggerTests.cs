/*
 * Checks when a trigger area reports colliders entering and leaving, and what both sides hear.
 * Each test starts with a 4 by 4 by 4 trigger box at the origin whose Listener writes entries as
 * "+name" and exits as "-name". The tests move, switch or destroy things, run the host so that
 * physics notices, and compare the lists.
 */
using static Mirvo.Engine.Tests.Props;

namespace Mirvo.Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    /// <summary>
    /// Initializers run in the order they are written, so the host is up before the area is put
    /// into its world.
    /// </summary>
    private readonly TestHost host = TestHost.Boot();
    private readonly Listener area =
        Put(new BoxCollider { Size = new(4f), IsTrigger = true }, default).SceneObject.Add<Listener>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_body_flying_through_is_reported_once_each_way_by_the_collider_that_entered()
    {
        // The body starts at -5 and covers 5 * 2 = 10, which takes it through the area and out.
        // The collider sits on a child, so the area hears "Hull", while the listener on the body
        // hears the area's collider.
        var body = Put(new Body { UseGravity = false }, new(-5f, 0f, 0f));
        body.SceneObject.AddChild("Hull").Add<CapsuleCollider>();
        var pilot = body.SceneObject.Add<Listener>();
        body.Velocity = new(5f, 0f, 0f);

        host.Run(2f);

        Assert.Equal(["+Hull", "-Hull"], area.Heard);
        Assert.Equal(["+BoxCollider", "-BoxCollider"], pilot.Heard);
        Assert.Equal(5f, body.Position.X, 0.01f);
    }

    [Fact]
    public void Teleports_switches_and_destruction_are_entries_and_exits_too()
    {
        var body = Hoverer(new(50f, 0f, 0f));
        // Enters and leaves take turns: the body arrives, the area moves away, the body follows,
        // is switched off, is switched on, and is destroyed inside.
        Action[] changes =
        [
            () => body.Position = default,
            () => area.Transform.Position = new(0f, 9f, 0f),
            () => body.Transform.Position = new(0f, 9f, 0f),
            () => body.SceneObject.SetActive(false),
            () => body.SceneObject.SetActive(true),
            body.SceneObject.Destroy,
        ];

        foreach (var change in changes)
        {
            change();
            host.Run(1f);
        }

        Assert.Equal("+-+-+-", string.Concat(area.Heard.Select(entry => entry[0])));
    }

    [Fact]
    public void Scenery_and_ignored_layers_enter_nothing_but_a_carried_trigger_finds_scenery()
    {
        Box(default, Vector3.One);
        Physics.SetLayersCollide(0, 4, false);
        Hoverer(default, layer: 4);
        host.Run(0.1f);
        Assert.Empty(area.Heard);

        // With a body of its own the area now finds the still box, while the hoverer on layer 4
        // remains ignored.
        area.SceneObject.Add(new Body { IsKinematic = true });
        host.Run(0.1f);
        Assert.Equal(["+BoxCollider"], area.Heard);
    }

    [Fact]
    public void A_pickup_that_destroys_itself_is_taken_by_only_one_of_two_visitors()
    {
        // Both visitors overlap the area from the start. Whichever is reported first destroys it
        // and hears an entry and an exit; the other hears nothing. The counts are sorted because
        // either may come first.
        area.Entered = area.SceneObject.Destroy;
        Listener[] visitors =
            [Hoverer(Vector3.Left).SceneObject.Add<Listener>(), Hoverer(Vector3.Right).SceneObject.Add<Listener>()];

        host.Run(0.2f);

        Assert.Single(area.Heard);
        Assert.Equal([0, 2], visitors.Select(visitor => visitor.Heard.Count).Order());
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public Action? Entered { get; set; }

        protected override void OnAreaEnter(Collider other)
        {
            Heard.Add($"+{other.Name}");
            Entered?.Invoke();
        }

        protected override void OnAreaExit(Collider other) => Heard.Add($"-{other.Name}");
    }
}
