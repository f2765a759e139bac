/*
 * Checks what Instantiate and Copy duplicate, share or leave out, for components, templates and
 * assets. The tests build a small object graph, copy it, and compare identities as well as values,
 * since a wrongly shared reference can hold the right value. Machine, Part, Gear and Settings
 * supply the kinds of member the copier meets: polymorphic lists, tuples, events, assets and a
 * property with a private setter. Journal records wake-up order, and its Take also empties it.
 */
namespace Mirvo.Engine.Tests;

public sealed class CopyTests : IDisposable
{
    private readonly TestHost host = TestHost.Boot();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_copy_takes_what_is_authored_points_inside_references_at_itself_and_shares_the_rest()
    {
        var outside = new SceneObject("outside");
        var original = new SceneObject("machine").Add(new Machine { settings = new Settings(), label = null! });
        var wheel = original.SceneObject.AddChild("wheel");
        // One target lies inside the copied hierarchy and one outside: the first must be
        // redirected to the copy's own wheel, the second kept. The Gear in a list of Part checks
        // that the runtime type survives.
        original.parts = [new Gear { target = wheel, teeth = 12 }, new Part { target = outside }];
        original.slot = (wheel.Transform, 3);
        original.Count(5);

        var copy = original.Instantiate();

        var gear = Assert.IsType<Gear>(copy.parts[0]);
        Assert.NotSame(original.parts[0], gear);
        Assert.Equal((12, copy.Transform.Child(0)), (gear.teeth, gear.target!.Transform));
        Assert.Equal((copy.Transform.Child(0), 3), copy.slot);
        Assert.Same(outside, copy.parts[1].target);
        Assert.Same(original.settings, copy.settings);
        // Count(5) ran on the original, yet the copy's Total is 0: the privately set property is
        // runtime state and is not carried over.
        Assert.Equal((0, ""), (copy.Total, copy.label));
    }

    [Fact]
    public void Bound_listeners_follow_the_copy_and_added_ones_stay_behind()
    {
        var template = new Template("machine", root =>
        {
            var machine = root.Add<Machine>();
            machine.OnUsed.Bind(machine.Count);
            machine.OnUsed.Bind(() => machine.Count(10));
            Action twice = () => machine.Count(1000);
            // Doubling the delegate makes one call count 2 * 1000. The bound lambda reaches the
            // machine only through this captured delegate, so the copier has to follow captures
            // inside captures.
            twice += twice;
            machine.OnUsed.Bind(() => twice());
            machine.OnUsed.AddListener(_ => machine.Count(100));
        });
        var copy = template.Require<Machine>().Instantiate();
        var copyOfCopy = copy.Instantiate();

        copyOfCopy.OnUsed.Invoke(1);

        // The second copy counts 1 + 10 + 2000 = 2011. The 100 from AddListener is missing, and
        // the zeros show that no listener still points at the template or the first copy.
        Assert.Equal((0, 0, 2011), (template.Require<Machine>().Total, copy.Total, copyOfCopy.Total));
    }

    [Fact]
    public void A_template_never_wakes_and_its_copy_wakes_in_place_unless_inactive()
    {
        var journal = new Journal();
        var template = new Template("a", root =>
        {
            var probe = root.Add(new Probe { journal = journal });
            // Reading the position on waking shows two things: the copy is placed before it wakes,
            // and the captured probe is the copy's own, as it reports 7.
            probe.whenCreated = () => journal.Write($"at {probe.Transform.Position.X}");
        });
        host.Step();

        template.Root.Instantiate(new Vector3(7, 0, 0), Quaternion.Identity);
        Assert.Equal("a created, at 7, a enabled", journal.Take());

        // An inactive root is copied inactive, so nothing wakes and the journal stays empty.
        template.Root.SetActive(false);
        template.Instantiate();
        Assert.Equal("", journal.Take());
    }

    [Fact]
    public void Assets_are_shared_named_ordered_and_enabled_with_their_fields_set()
    {
        // Zebra is added before Apple to tell insertion order from alphabetical order, and
        // ThingsToo shares a prefix with Things to show that whole folder names are matched.
        Assets.Table
            .Add("Things/Zebra", () => new Settings { size = 2, nested = new Settings { size = 3 } })
            .Add("Things/Apple", () => new Settings())
            .Add("ThingsToo/Other", () => new Settings());

        var zebra = Assets.Load<Settings>("Things/Zebra")!;

        // The values seen in OnEnabled are 2 and 3, so the fields of the outer and the nested
        // asset were set before each was enabled.
        Assert.Equal((2, 3), (zebra.SizeWhenEnabled, zebra.nested!.SizeWhenEnabled));
        Assert.Equal(["Zebra", "Apple"], Assets.LoadAll<Settings>("Things").Select(asset => asset.Name));
        Assert.Same(zebra, Assets.Load<Asset>("Things/Zebra"));
        Assert.Null(Assets.Load<Settings>("../Things/Zebra"));
        var copy = zebra.Copy();
        Assert.NotSame(zebra, copy);
        // The copy is enabled anew with its size in place, but refers to the same nested asset.
        Assert.Equal(("Zebra", 2, zebra.nested), (copy.Name, copy.SizeWhenEnabled, copy.nested));
    }

    [Fact]
    public void Copies_of_the_engines_own_assets_are_not_empty()
    {
        var mesh = MeshBuilder.Build(model => model.Box(1f, 2f, 3f, Color.Red));
        var controller = AnimatorController.Playing(AnimationClip.Loop(1f)).Parameter("Pace", 2f);
        var sprites = new SpriteSet().Add("coin", new Sprite(1f, 1f, _ => { }));

        // The animator runs on a copied controller, so the state and parameter checked below must
        // have come through the copy.
        var animator = new SceneObject("model").Add(new Animator { Controller = controller.Copy() });

        Assert.Equal((mesh.Bounds, mesh.Indices.Length), (mesh.Copy().Bounds, mesh.Copy().Indices.Length));
        Assert.Equal(("Playing", 2f), (animator.CurrentState(), animator.GetFloat("Pace")));
        Assert.Empty(RichText.FindMissing("<sprite=\"coin\">", sprites.Copy()));
    }

    private sealed class Settings : Asset
    {
        public int size;
        public Settings? nested;

        public int SizeWhenEnabled { get; private set; }

        /// <summary>
        /// Keeps the size as it was at this moment, so a test can tell whether enabling came before
        /// or after the fields were filled.
        /// </summary>
        protected override void OnEnabled() => SizeWhenEnabled = size;
    }

    private class Part
    {
        public SceneObject? target;
    }

    private sealed class Gear : Part
    {
        public int teeth;
    }

    private sealed class Machine : Component
    {
        public readonly EngineEvent<int> OnUsed = new();
        public List<Part> parts = [];
        public (Transform? Where, int Count) slot;
        public Settings? settings;
        public string label = "default";

        public int Total { get; private set; }

        public void Count(int amount) => Total += amount;
    }
}
