/*
 * Tests the ways characters notice things: a vision cone, a timed area detector, a trigger, and
 * detection modules with their closest-enemy marker. Targets and walls sit on separate layers, so
 * a sensor can tell what to find from what blocks its view. Tests place or move objects, let the
 * host step, and compare the events written to the story. Where the order of events matters, it is
 * part of the expected text.
 */
using MirvoKit.Conditions;
using MirvoKit.ModularSystem;

namespace MirvoKit.Tests.Characters;

public sealed class SensorTests : IDisposable
{
    private static readonly LayerMask Targets = LayerMask.Of(Cast.TargetLayer);
    private static readonly LayerMask Walls = LayerMask.Of(Cast.WallLayer);

    private readonly TestHost host = KitApp.BootEmpty();
    private readonly Story story = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_cone_sees_what_is_ahead_and_unhidden_and_only_walls_cut_it()
    {
        // The block's near face is at X -6, so it hides the target at -8 from a cone at the origin
        // facing left.
        Cast.Block(new Vector3(-6.5f, 0f, 0f), new Vector3(1f, 2f, 4f));
        var cone = Cone();
        cone.Transform.Forward = Vector3.Left;
        var sighting = new InSightCondition { fieldOfView = cone, OnSatisfied = () => story.Add("satisfied") };
        var target = Cast.Target(-8f, 0f);
        sighting.Activate();
        host.Step(2);
        Assert.Equal("", story.Take());

        // At -3 the target stands in front of the wall and is seen. The cone reports it before the
        // condition is satisfied.
        target.Transform.Position = new Vector3(-3f, 0f, 0f);
        host.Step(2);
        Assert.Equal("sighted, satisfied", story.Take());
        // Positions are in the cone's own frame. The middle ray ends at 6, on the wall and not at
        // the target 3 away, while the ray at 45 degrees misses the wall and reaches the full 10.
        var rim = cone.Require<MeshRenderer>().mesh!.Positions;
        Cast.AssertNear(new Vector3(0f, 0f, 6f), rim[11]);
        Cast.AssertNear(new Vector3(-1f, 0f, 1f).Normalized * 10f, rim[1]);
        Assert.Equal(0, host.AllocatedDuring(10));

        // A deactivated cone keeps its last sighting and reports no exit when the target moves
        // behind it. The condition is therefore satisfied at once on activation, and the exit
        // follows after the cone is active again.
        cone.Deactivate();
        target.Transform.Position = new Vector3(3f, 0f, 0f);
        host.Step();
        sighting.Activate();
        cone.Activate();
        host.Step();
        Assert.Equal("satisfied, exit", story.Take());
    }

    [Fact]
    public void A_cone_flashes_only_while_visible()
    {
        var cone = Cone();
        var renderer = cone.Require<MeshRenderer>();
        host.Step();

        cone.FlashColor(Color.Red, 1f);
        Assert.Equal(Color.Red, renderer.color);
        // The cone is hidden while the one-second flash is still running. It must end white and
        // fully transparent, and a new flash must not make it visible again.
        cone.ChangeVisibility(false, immediate: false, 0.2f);
        host.Run(1f);
        cone.FlashColor(Color.Red, 1f);
        Assert.Equal(Color.White.WithAlpha(0f), renderer.color);
    }

    [Fact]
    public void An_area_detector_reports_at_its_rate_up_to_its_capacity_and_can_switch_itself_off()
    {
        var detector = Cast.Spawn(root => root.Add(new AreaDetector
        {
            detectionCenter = root.Transform,
            detectionLayers = Targets,
            detectionMaxCount = 2,
            deactivateAfterDetectingTarget = true,
        }));
        detector.OnUpdate.AddListener((_, count) => story.Add($"update {count}"));
        detector.OnTargetDetected.AddListener((_, count) => story.Add($"found {count}"));

        // One scan falls within this time and finds nothing. The next sees two of the three
        // targets because of the capacity, reports the find before the update, and switches the
        // detector off, so the rest of the run is silent.
        host.Run(0.9f);
        for (int i = 0; i < 3; i++)
            Cast.Target(i, 0f);
        host.Run(3f);
        Assert.Equal("update 0, found 2, update 2", story.Take());
    }

    [Fact]
    public void A_trigger_reports_only_its_layers()
    {
        var invoker = Cast.Spawn(root =>
        {
            root.Add(new SphereCollider { IsTrigger = true });
            root.Add(new Body { IsKinematic = true });
            return root.Add(new TriggerEnterInvoker { layerMask = Targets });
        });
        story.Follow(invoker.OnEnter, "enter");
        // The wall block and the target overlap the trigger at the same spot, so the layer mask
        // alone decides that one entry is reported. The further steps show that staying inside
        // does not repeat it.
        Cast.Block(Vector3.Zero, Vector3.One);
        Cast.Target(0f, 0f);
        host.Step(5);
        Assert.Equal("enter", story.Take());
    }

    [Fact]
    public void Detection_reports_entries_before_exits_and_skips_the_destroyed()
    {
        var detection = new DetectionModule { targetsLayer = Targets };
        var (leaver, doomed, comer) = (Cast.Target(1f, 0f), Cast.Target(2f, 0f), Cast.Target(30f, 0f));
        // The first steps run before the listeners are attached, so the initial entries are not
        // recorded and the story holds just the later changes.
        Cast.Host(detection);
        host.Step(3);
        int stays = 0;
        detection.OnTargetEnter.AddListener(who => story.Add($"enter {who == comer}"));
        detection.OnTargetExit.AddListener(who => story.Add($"exit {who == leaver}"));
        detection.OnTargetStay.AddListener(_ => stays++);

        (leaver.Transform.Position, comer.Transform.Position) = (comer.Transform.Position, leaver.Transform.Position);
        doomed.Destroy();
        // The destroyed target causes no exit event. One target remains inside, so the 50 stays
        // are its reports over one second; a second counted target would raise the number.
        host.Run(1f);
        Assert.Equal("enter True, exit True", story.Take());
        Assert.Equal(50, stays);
        Assert.Equal(0, host.AllocatedDuring(60));
    }

    [Fact]
    public void The_indicator_prefers_a_target_in_sight_to_a_nearer_hidden_one()
    {
        var template = new Template("Marker", root => root.Add(new ClosestEnemyIndicator
        {
            meshRenderer = root.Add<MeshRenderer>(),
        }));
        var sight = new SightDetectionModule { targetsLayer = Targets, blocksLayer = Walls };
        var holder = Cast.Host(sight, new ClosestEnemyIndicatorModule
        {
            sightDetectionModule = sight,
            indicator = template.Require<ClosestEnemyIndicator>(),
        });
        story.Follow(sight.OnOutOfSight, "unseen");
        story.Follow(sight.OnClosestTargetBecomeOutOfRange, "gone");
        // The block stands between the origin and X 4, so the target placed there is in range but
        // out of sight.
        Cast.Block(new Vector3(2f, 0f, 0f), Vector3.One);
        host.Step(3);
        var marker = Scenes.Find<ClosestEnemyIndicator>(includeInactive: true)!;
        Assert.False(marker.SceneObject.IsActive);

        var hidden = Cast.Target(4f, 0f);
        host.Step(2);
        AssertMarks(hidden, marker.outOfSightColor);
        // The new targets are 6 and 8 away, farther than the hidden one at 4. Being visible counts
        // before distance, so the marker moves to the one at 6.
        var (near, far) = (Cast.Target(0f, 6f), Cast.Target(0f, -8f));
        host.Run(0.6f);
        AssertMarks(near, marker.inSightColor);
        Assert.Equal(0, host.AllocatedDuring(60));

        near.Destroy();
        // Detect refreshes the result immediately, so the checks need not wait for the module's
        // own next scan.
        sight.Detect();
        Assert.Same(far.Transform, sight.GetClosestTarget());
        far.Destroy();
        sight.Detect();
        // The event comes once, when the last visible target is gone. The hidden one then takes
        // over as closest, and the marker follows on the next step.
        Assert.Equal("unseen", story.Take());
        host.Step();
        AssertMarks(hidden, marker.outOfSightColor);

        // A pause drops the target although it still exists, raising the event and hiding the
        // marker without another step.
        holder.Pause("death");
        Assert.Equal("gone", story.Take());
        Assert.False(marker.SceneObject.IsActive);

        void AssertMarks(SceneObject target, Color color) => Assert.Equal(
            (true, target.Transform.Position, color),
            (marker.SceneObject.IsActive, marker.Transform.Position, marker.meshRenderer.color));
    }

    /// <summary>
    /// The cone starts active and lies at the origin. The renderer is added alongside it because
    /// the tests read the mesh and colour from there.
    /// </summary>
    private KFieldOfView Cone() => Cast.Spawn(root =>
    {
        root.Add<MeshRenderer>();
        var cone = root.Add(new KFieldOfView
        {
            handleActivation = true,
            isActiveByDefault = true,
            detectables = Targets,
            blocksVision = Walls,
        });
        story.Follow(cone.OnSomeoneSighted, "sighted");
        cone.OnSightExit.AddListener(_ => story.Add("exit"));
        return cone;
    });
}
