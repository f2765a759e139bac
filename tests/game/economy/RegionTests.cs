/*
 * Tests the locked regions of a world: how they open with the player's level, the alert near a
 * barrier and the arrow to an open base. Each test hands Boot a function that fills the scene.
 * Boot sets the shared level before calling it, because AddRegion gives that same value to the
 * regions. The scene function runs again on a restart, so captured locals then point at the new
 * objects. After booting, a test changes the level or a position, lets the host run and reads the
 * state.
 */
using MirvoKit;
using static Saucer.Game.Tests.EconomyParts;

namespace Saucer.Game.Tests;

public sealed class RegionTests
{
    /// <summary>
    /// The alert's mask and the barriers have to share this layer, or the module would detect
    /// nothing.
    /// </summary>
    private const int BarrierLayer = 4;

    private ScriptableFloat level = null!;

    [Fact]
    public void A_level_up_reveals_its_regions_in_turn_with_the_joystick_off_and_the_next_start_finds_them_open()
    {
        SceneRegion forest = null!, canyon = null!;
        Joystick stick = null!;
        using var host = Boot(() =>
        {
            stick = Field.AddJoystick();
            forest = AddRegion(opensAt: 2);
            forest.focusCam = new SceneObject("Camera");
            forest.focusCam.SetActive(false);
            canyon = AddRegion(opensAt: 3);
            Place(new SceneRegionsManager());
        });
        Assert.Equal((true, true, true), (IsBarred(forest), IsBarred(canyon), stick.IsActive));

        // Going from 1 to 3 in one step meets both thresholds, 2 and 3, so the regions have to
        // take turns instead of opening together.
        level.Add(2f);
        // At 1.4 s the forest already counts as unlocked and its camera is on, but the barrier
        // stands until some moment before 1.6 s.
        host.Run(1.4f);
        Assert.Equal((true, true, true), (forest.IsUnlocked, IsBarred(forest), forest.focusCam!.IsActive));
        host.Run(0.2f);
        Assert.Equal((false, true), (IsBarred(forest), IsBarred(canyon)));
        // By 4.4 s the canyon is open and the camera is off; the joystick comes back later, before
        // 4.6 s.
        host.Run(2.8f);
        Assert.Equal((false, false, false), (IsBarred(canyon), forest.focusCam.IsActive, stick.IsActive));
        host.Run(0.2f);
        Assert.True(stick.IsActive);

        // The reveal must not play again: one frame after the restart the barrier is down and the
        // joystick is on.
        host.Restart();
        host.Step();
        Assert.Equal((false, false, true), (IsBarred(forest), forest.focusCam.IsActive, stick.IsActive));
    }

    [Theory]
    [InlineData(true, "Unlock at Level 5")]
    [InlineData(false, "")]
    public void Near_a_barrier_the_alert_names_the_level_of_its_region(bool hasRegion, string text)
    {
        RegionLockedAlert alert = null!;
        PlayerUFO ufo = null!;
        using var host = Boot(() =>
        {
            var module = new UFOLockedRegionModule { layerMask = LayerMask.Of(BarrierLayer), detectRadius = 2f };
            var root = new SceneObject("UFO");
            ufo = root.Add(new PlayerUFO { suckingTransform = root.Transform, modules = [module] });
            alert = Place(new RegionLockedAlert
            {
                lockedRegionModule = module,
                alertUIE = Widget<UIElement>(),
                alertTXT = Widget<RichText>(),
            });
            // Barrier and UFO both stand at the origin. A bare barrier has the layer and the
            // collider but no level to name, so the alert has to stay hidden.
            if (hasRegion)
                AddRegion(opensAt: 5);
            else
                AddBarrier();
        });
        host.Step(2);
        Assert.Equal((hasRegion, text), (alert.alertUIE!.IsVisible, alert.alertTXT!.Text));

        ufo.Transform.Position = new Vector3(10f, 0f, 0f);
        host.Step();
        Assert.False(alert.alertUIE.IsVisible);
    }

    [Fact]
    public void The_arrow_leads_to_the_nearest_open_base_while_its_handler_is_enabled()
    {
        SceneRegion home = null!, forest = null!;
        ResourceBaseGuideArrowHandler handler = null!;
        using var host = Boot(() =>
        {
            (home, forest) = (AddRegion(opensAt: 1), AddRegion(opensAt: 2));
            // 30.7 has to read as 30, so the fraction is cut off, not rounded.
            home.resourcesBase = AddBase(new Vector3(30.7f, 0f, 0f));
            // Height must not count: along the ground this base is 12 away and beats 30.7, though
            // in space it is about 90.8 away.
            forest.resourcesBase = AddBase(new Vector3(0f, 90f, 12f));
            var guide = Place(new GuideArrow { arrowUIE = Widget<UIElement>(), distanceTxt = Widget<RichText>() });
            handler = Place(new ResourceBaseGuideArrowHandler { guideArrow = guide });
        });
        var arrow = handler.guideArrow;
        host.Step();
        Assert.Equal((true, "30M."), (arrow.arrowUIE.IsVisible, arrow.distanceTxt.Text));
        Assert.Equal(1f, arrow.Transform.Forward.X, 0.001f);

        level.Add(1f);
        host.Run(1.1f);
        Assert.Equal("12M.", arrow.distanceTxt.Text);
        Assert.Equal(0, host.AllocatedDuring(frames: 130));

        // Hiding has to work at once, with no frame in between; showing again is given one frame.
        handler.Enabled = false;
        Assert.False(arrow.arrowUIE.IsVisible);
        handler.Enabled = true;
        host.Step();
        Assert.True(arrow.arrowUIE.IsVisible);

        // The forest base is now 12 - 2.1 = 9.9 away and the arrow hides. At 12 it was still
        // shown, so the limit lies between the two.
        SceneReferencesGame.Player!.Transform.Position = new Vector3(0f, 0f, 2.1f);
        host.Step(2);
        Assert.False(arrow.arrowUIE.IsVisible);
    }

    /// <summary>
    /// Also checks that the lock object and the collider agree, so a region cannot look open and
    /// still block the way.
    /// </summary>
    private static bool IsBarred(SceneRegion region)
    {
        Assert.Equal(region.lockGO!.IsActive, region.Require<Collider>().Enabled);
        return region.lockGO.IsActive;
    }

    private static SceneObject AddBarrier() => new SceneObject("Barrier") { Layer = BarrierLayer }.Add<BoxCollider>().SceneObject;

    private static ResourcesBase AddBase(Vector3 place) =>
        new SceneObject("Base") { Transform = { Position = place } }.Add<ResourcesBase>();

    /// <summary>
    /// Reads the level field, so call it only from the function given to Boot. The region joins the
    /// barrier's own object, where IsBarred looks for the collider.
    /// </summary>
    private SceneRegion AddRegion(int opensAt) =>
        AddBarrier().Add(new SceneRegion { playerLevelSF = level, targetPlayerLevel = opensAt, lockGO = new("Lock") });

    private TestHost Boot(Action build)
    {
        var host = new KitApp().Scene("World", () =>
        {
            level = Number("Level", 1f);
            AddPlayer();
            build();
        }).Boot();
        host.Step();
        return host;
    }
}
