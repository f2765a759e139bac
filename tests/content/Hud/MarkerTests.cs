/*
 * Boots the whole game for a test, brings about a situation through events, upgrades, quest items
 * or the UFO's position, then steps frames and reads where markers, arrows, labels and notices
 * stand on the screen. The constructor runs before each test and leaves the world scene active,
 * and Dispose ends the host. Tests that watch many frames or stops gather faults in a list and
 * assert at the end, and they also assert that the situation did come about, since an empty list
 * would otherwise prove nothing. The helpers at the bottom settle what counts as on the screen,
 * seen, or shown as text.
 */
using MirvoKit.Healthy2;
using Saucer.Bot;
using Saucer.Game;

namespace Saucer.Content.Tests;

/// <summary>What floats in the world gives way to the HUD and the beam, and the HUD to a region that opens.</summary>
public sealed class MarkerTests : IDisposable
{
    private readonly TestHost host = TestHost.Boot(SaucerGame.Definition);
    private readonly Hand hand = new();

    public MarkerTests()
    {
        // The tests look up world objects in their first lines, so the world scene has to be
        // active before they start.
        host.RunUntil(() => Scenes.Active.Name == WorldScene.Name);
        host.Run(1f);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_marker_that_runs_into_the_HUD_is_gone_within_a_fade_and_the_base_arrow_keeps_off_the_circle()
    {
        // Offsets in metres from the farm's centre. A stop gets at most 360 frames, six seconds,
        // and is left sooner once the UFO is within 1.5 m of it.
        Vector2[] tour = [new(-20f, -16f), new(22f, -18f), new(25f, 18f), new(-24f, 16f), new(-6f, -22f), new(12f, 22f)];
        var farm = RegionPlans.Of(Region.Farm);
        // Raising the event by hand brings up the base arrow without filling the hold. The check
        // on arrowShown at the end fails if that stops working.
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
                    // Covered gives null for a marker that takes no room, and such a marker counts
                    // as clear of the HUD.
                    bool over = marker.Covered() is { } covered && HudSpace.Overlaps(covered);
                    // Counts frames in a row: a single clear frame sets the marker back to 0. A
                    // marker may overlap for 15 frames, a quarter of a second, while it fades;
                    // from the 16th on, an alpha above 0 is a fault.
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

    [Fact]
    public void Guide_arrows_show_beyond_their_least_distance_also_with_the_target_in_view_and_keep_off_each_other()
    {
        // Having as much as the first quest wants activates a quest arrow, and the lookup below
        // needs exactly one that is activated.
        QuestItems.CarriedBy(Kind.Chicken)!.Add(Quests.All.First().Wants[0].Count);
        FillTheHold();
        host.Run(1.5f);
        var arrows = Scenes.FindAll<GuideArrow>();
        var home = arrows.Single(arrow => arrow.Name == "Base arrow");
        var quest = arrows.Single(arrow => arrow.Name == "Quest arrow" && arrow.IsActivated);
        var (baseAt, stationAt) = (home.Target!.Position.XZ, quest.Target!.Position.XZ);
        // Points from the quest station through the base and on. From a stop beyond the base on
        // this line both targets lie the same way, so the two arrows are the likeliest to meet
        // there.
        var onward = (baseAt - stationAt).Normalized;
        // Three stops in line with both targets, eight round the base in steps of 45 degrees and
        // 1.5 m outside the base arrow's least distance, and one a metre inside it, where that
        // arrow has to be hidden.
        Vector2[] stops =
        [
            .. new[] { 14f, 17f, 20f }.Select(beyond => baseAt + onward * beyond),
            .. Enumerable.Range(0, 8).Select(i => baseAt + new Vector2(MathF.Cos(i * MathF.PI / 4f), MathF.Sin(i * MathF.PI / 4f)) * (home.minShowDistance + 1.5f)),
            baseAt + onward * (home.minShowDistance - 1f),
        ];
        List<string> faults = [];
        int together = 0, inView = 0;

        foreach (var stop in stops)
        {
            SceneReferencesGame.Player!.myRB.Position = stop.OnGround();
            host.Run(0.8f);
            foreach (var arrow in (GuideArrow[])[home, quest])
            {
                float distance = Vector2.Distance(arrow.Transform.Position.XZ, arrow.Target!.Position.XZ);
                var board = arrow.SceneObject.GetInChildren<ArrowOrbit>()!;
                float faded = board.SceneObject.GetAll<CanvasGroup>().Min(group => group.alpha);
                // Both directions are faults: an arrow shown too near its target, and one hidden
                // at or beyond its least distance.
                if (arrow.arrowUIE.IsVisible != distance >= arrow.minShowDistance)
                    faults.Add($"{arrow.Name} {(arrow.arrowUIE.IsVisible ? "shown" : "hidden")} at {distance:0.0} m");
                // The marker's own Alpha is the fade that the HUD asks for. A lower alpha in one
                // of the board's groups means that something else has faded the arrow, such as its
                // target being in view.
                if (faded < board.Require<KeptOffHud>().Alpha)
                    faults.Add($"{arrow.Name} faded at {distance:0.0} m");
            }
            inView += home.arrowUIE.IsVisible && OnScreen(Camera.Main!.WorldToScreen(baseAt.OnGround()).XY) ? 1 : 0;
            // The overlap test needs both arrows on show, so other stops do not count toward
            // together.
            if (!home.arrowUIE.IsVisible || !quest.arrowUIE.IsVisible)
                continue;
            together++;
            var (first, second) = (Pieces(home), Pieces(quest));
            if (first.Disc.Overlaps(second.Disc) || first.Disc.Overlaps(second.Head) || second.Disc.Overlaps(first.Head))
                faults.Add($"The arrows meet at {stop}");
        }

        Assert.True(together >= 3 && inView >= 3, $"Both arrows showed at {together} stops, the base arrow in view at {inView}.");
        Assert.Empty(faults);

        static (Rect Disc, Rect Head) Pieces(GuideArrow arrow) =>
            arrow.SceneObject.GetInChildren<ArrowOrbit>() is { } board ? (board.disc.ScreenRect, board.head.ScreenRect) : default;
    }

    /// <summary>The woods have three groups of mushrooms, and the ranger's first errand counts only those of the largest.</summary>
    [Fact]
    public void The_quest_list_points_the_way_to_the_marked_carriers_past_look_alikes_and_stops_once_it_has_enough()
    {
        PlayerLevels.Level.Set(PlayerLevels.ToOpen(Region.Forest));
        host.Run(8f);
        var woods = RegionPlans.Of(Region.Forest);
        var groups = woods.Groups.Where(group => group.Kind == Kind.Mushroom).ToList();
        // The mark is expected on the largest group. The smaller ones hold the look-alikes.
        var marked = groups.MaxBy(group => group.Count)!;
        var item = QuestItems.CarriedBy(Kind.Mushroom)!;
        var compass = Scenes.FindAll<ObjectiveCompass>().Single(each => each.Item == item);
        var arrow = compass.arrow;

        // Starts at the look-alike groups, where pointing to the nearest mushroom would be wrong,
        // then at two places 16 m and about 15.5 m from the marked group's middle.
        foreach (var beside in groups.Where(group => group != marked).Select(group => group.Place)
            .Append(marked.Place + new Vector2(0f, 16f)).Append(marked.Place + new Vector2(-15f, -4f)))
        {
            SceneReferencesGame.Player!.myRB.Position = woods.ToWorld(beside);
            host.Run(1.5f);
            // The nearest mushroom whose highlight is switched on. The next check makes sure that
            // it belongs to the largest group, with a metre to spare, before the arrow is measured
            // against it.
            var nearest = Scenes.FindAll<Vacuumable>()
                .Where(unit => unit.Highlighter is { } mark && mark.sceneObjects[0].IsActiveSelf && unit.Name.StartsWith($"{Kind.Mushroom}"))
                .MinBy(unit => Vector2.Distance(unit.Transform.Position.XZ, Hand.UfoPlace))!;
            Assert.InRange(Vector2.Distance(nearest.Transform.Position.XZ, woods.Center + marked.Place), 0f, marked.Radius + 1f);
            // The way is taken on the screen, from the ground under the UFO, because the arrow
            // turns in screen space.
            var way = Camera.Main!.WorldToScreen(nearest.Transform.Position).XY
                - Camera.Main.WorldToScreen(SceneReferencesGame.Player.Transform.Position with { Y = 0f }).XY;
            // Atan2 counts from the screen's right, so a way of (0, 5) gives 90 degrees.
            // DeltaAngle wraps round: 359 and 1 are 2 degrees apart, not 358.
            float off = MathF.Abs(Maths.DeltaAngle(arrow.LocalEuler.Z, MathF.Atan2(way.Y, way.X) * Maths.RadiansToDegrees));
            Assert.True(compass.arrowUIE.IsVisible && off < 20f, $"At {beside} the arrow is {off:0} degrees off the way.");
        }

        item.Add(Quests.All.Single(plan => plan.Id == "Soup").Wants[0].Count);
        host.Run(1f);
        Assert.False(compass.arrowUIE.IsVisible, "The arrow still points with the mushrooms in hand.");
    }

    [Fact]
    public void An_arrow_is_seen_clear_of_the_HUD_whichever_way_its_target_lies_off_the_screen_and_notices_follow_only_a_seen_arrow()
    {
        FillTheHold();
        QuestItems.CarriedBy(Kind.Chicken)!.Add(Quests.All.First().Wants[0].Count);
        host.Run(5.5f);
        // The alert is raised by hand, and the text is checked before the loop, because the loop
        // judges notices that follow from a full hold.
        UfoModules.Vacuuming.OnOutOfStorageAlertStart.Invoke();
        host.Run(0.5f);
        Assert.Contains(ShownTexts(), text => text.StartsWith("The hold is full!"));
        var arrows = Scenes.FindAll<GuideArrow>();
        var home = arrows.Single(arrow => arrow.Name == "Base arrow");
        var quest = arrows.Single(arrow => arrow.Name == "Quest arrow" && arrow.IsActivated);
        var (baseAt, stationAt) = (home.Target!, quest.Target!);
        // A bare object that the arrows can be aimed at, so that a target can be put at a chosen
        // angle and distance without moving the real base or station.
        var standIn = new SceneObject("Stand-in").Transform;
        var camera = Camera.Main!;
        // The camera's axes laid flat on the ground, so that the angles below match directions on
        // the screen.
        var (up, right) = ((camera.Transform.Forward with { Y = 0f }).Normalized.XZ, (camera.Transform.Right with { Y = 0f }).Normalized.XZ);
        List<string> faults = [];
        int offScreen = 0;

        // Each arrow alone, then both at the same target, where they compete for the same place.
        foreach (var pointing in (GuideArrow[][])[[home], [quest], [home, quest]])
        {
            for (int way = 0; way < 16; way++)
            {
                // Sixteen directions, 22.5 degrees apart: way 0 is up the screen, and way 4 gives
                // cos 0 and sin 1, which is to the right.
                var along = up * MathF.Cos(way * MathF.PI / 8f) + right * MathF.Sin(way * MathF.PI / 8f);
                // Nearer than the least distance no arrow shows, so the ground itself has to be in
                // view there. The last value tests a centimetre inside that limit.
                foreach (float metres in (float[])[1f, 4f, 7f, home.minShowDistance - 0.01f])
                {
                    if (!OnScreen(camera.WorldToScreen((Hand.UfoPlace + along * metres).OnGround())))
                        faults.Add($"A target {metres} m off at {way * 22.5f}° is off the screen, and no arrow shows");
                }
                foreach (float metres in (float[])[9f, 12f, 15f, 18f, 21f, 24f])
                {
                    standIn.Position = (Hand.UfoPlace + along * metres).OnGround();
                    Array.ForEach(pointing, arrow => arrow.SetTarget(standIn));
                    // Gives the arrows time to turn, move and fade in, since Unseen reports an
                    // arrow that is still partly faded.
                    host.Run(0.6f);
                    var seen = camera.WorldToScreen(standIn.Position);
                    offScreen += OnScreen(seen) ? 0 : 1;
                    foreach (var arrow in pointing)
                    {
                        // An arrow is required only for a target off the screen. The notice below
                        // is held to a seen arrow in either case.
                        if (!OnScreen(seen) && Unseen(arrow) is { } why)
                            faults.Add($"{arrow.Name}, {metres} m off at {way * 22.5f}°: {why}");
                    }
                    if (ShownTexts().Any(text => text.StartsWith("Follow the blue arrow")) && Unseen(home) is { } unseen)
                        faults.Add($"The notice says to follow the blue arrow, {unseen}");
                }
            }
            home.SetTarget(baseAt);
            quest.SetTarget(stationAt);
        }

        // Three rounds of 16 directions and 6 distances make 288 placements, of which more than
        // 100 must be off the screen.
        Assert.True(offScreen > 100, $"Only {offScreen} targets were off the screen.");
        Assert.Empty(faults.Take(12));
    }

    [Fact]
    public void The_quest_news_says_to_follow_the_gold_arrow_only_while_one_is_seen()
    {
        var station = Scenes.FindAll<QuestsAssigner>().First();
        // Three metres inside the greatest least distance of the arrows, so the notice has to do
        // without one. The second stop, 12 m further out, lies 9 m beyond that distance.
        var stop = station.Transform.Position.XZ + Vector2.UnitX * (Scenes.FindAll<GuideArrow>().Max(arrow => arrow.minShowDistance) - 3f);
        SceneReferencesGame.Player!.myRB.Position = stop.OnGround();
        host.Run(1f);
        QuestItems.CarriedBy(Kind.Chicken)!.Add(Quests.All.First().Wants[0].Count);
        host.RunUntil(() => ShownTexts().Contains("Hand it in to Farmer Mae, close by"), withinSeconds: 2f);

        SceneReferencesGame.Player!.myRB.Position = (stop + Vector2.UnitX * 12f).OnGround();
        host.RunUntil(() => ShownTexts().Contains("Follow the gold arrow to Farmer Mae"), withinSeconds: 1f);
    }

    [Fact]
    public void A_hidden_gauge_takes_no_room_and_shows_again_over_the_HUD_already_faded_out()
    {
        var gauge = Scenes.FindAll<HealthBar>().First(bar => bar.IsActiveAndEnabled);
        var (board, marker) = ((UIRect)gauge.Transform, gauge.Require<KeptOffHud>());
        var unit = gauge.healthy.Transform.Root;
        var button = new WorldView().Button("Settings button").Rect;

        // Moves the unit so that its gauge stands over the button on the screen, then steps once.
        // The place is worked out afresh each time, so movement of the camera or the unit between
        // frames does not carry the gauge away.
        void StepOverTheButton()
        {
            var ray = Camera.Main!.RayThrough(button.ScreenCenter);
            // Follows the ray to the gauge's height. From a camera at height 20 with a direction
            // of -0.8 in Y, a gauge at height 4 is met at (4 - 20) / -0.8 = 20 along the ray.
            var under = ray.PointAt((board.Position.Y - ray.Origin.Y) / ray.Direction.Y);
            unit.Position += (under - board.Position) with { Y = 0f };
            host.Step();
        }

        for (int frame = 0; frame < 30; frame++)
            StepOverTheButton();
        Assert.True(HudSpace.Overlaps(board.ScreenRect), "The gauge did not stand over the HUD.");
        // The rectangle overlaps the HUD, yet a hidden gauge reports no covered area.
        Assert.Null(marker.Covered());

        gauge.Show(instant: false);
        StepOverTheButton();
        Assert.NotNull(marker.Covered());
        // One frame after Show the marker is at 0 already, so the gauge does not flash over the
        // button before fading.
        Assert.Equal(0f, marker.Alpha);
    }

    [Fact]
    public void Experience_labels_of_catches_that_land_together_do_not_run_into_each_other()
    {
        // More targets at once and a larger hold let several catches land close together, which
        // the check on most requires.
        Upgrades.ParallelTargets.Upgrade.ForceUpgrade(3);
        Upgrades.Hold.Upgrade.ForceUpgrade(4);
        var field = RegionPlans.Of(Region.Farm).Groups.First(group => group.Kind == Kind.Wheat);
        int most = 0;
        List<string> faults = [];

        for (int frame = 0; frame < 60 * 8; frame++)
        {
            // Sways 2 m to either side of the field's middle, once in about 251 frames, so that
            // the beam keeps finding wheat.
            hand.Steer(RegionPlans.Of(Region.Farm).Center + field.Place + new Vector2(MathF.Sin(frame / 40f), 0f) * 2f);
            host.Step();
            var shown = Scenes.FindAll<UIETextLabel>().Where(label => label.uie.IsVisible)
                .Select(label => label.textLabel.Rect.ScreenRect).ToList();
            most = Math.Max(most, shown.Count);
            for (int i = 0; i < shown.Count; i++)
            {
                // Starting at i + 1 compares each pair once and leaves out a label against itself.
                for (int j = i + 1; j < shown.Count; j++)
                {
                    if (shown[i].Overlaps(shown[j]))
                        faults.Add($"{shown[i].Center} and {shown[j].Center} of {shown.Count}");
                }
            }
        }

        Assert.True(most >= 2, "No two labels ever showed at once.");
        Assert.Empty(faults.Take(5));
    }

    [Fact]
    public void A_station_panel_gives_way_while_the_camera_shows_a_region_that_has_just_opened()
    {
        var station = Scenes.FindAll<QuestsAssigner>().First();
        hand.LetGo();
        foreach (bool _ in hand.FlyOver(station.Transform.Position))
            host.Step();
        host.Run(1f);
        var panel = station.questUIEG.Rect;
        Assert.False(UIElement.IsInHiddenBranch(panel), "The panel did not come up at the station.");

        PlayerLevels.Level.Set(PlayerLevels.ToOpen(Region.Forest));
        host.RunUntil(() => Cameras.IsRevealing, withinSeconds: 2f);
        // The panel gets 0.6 s to go after the reveal begins, and the same to return after it
        // ends.
        host.Run(0.6f);
        Assert.True(UIElement.IsInHiddenBranch(panel), "The panel stayed up during the reveal.");

        host.RunUntil(() => !Cameras.IsRevealing, withinSeconds: 6f);
        host.Run(0.6f);
        Assert.False(UIElement.IsInHiddenBranch(panel), "The panel did not come back after the reveal.");
    }

    /// <summary>
    /// The limits are exclusive: a point exactly on the screen's edge counts as off it.
    /// </summary>
    private static bool OnScreen(Vector2 point) => point.X is > 0f and < Screen.Width && point.Y is > 0f and < Screen.Height;

    /// <summary>With the smallest catch, which a quest station does not take, so that the hold stays full at a station.</summary>
    private static void FillTheHold()
    {
        var smallest = Scenes.FindAll<Vacuumable>().MinBy(unit => unit.CargoSpaceToFill)!;
        // Adds the same unit over and over until AddToCargo returns false. The loop relies on that
        // refusal to end.
        while (UfoModules.Cargo.AddToCargo(smallest))
        {
        }
    }

    /// <summary>
    /// A point behind the camera can still project to coordinates within the screen, so its depth
    /// has to be positive as well.
    /// </summary>
    private static bool OnScreen(Vector3 seen) => seen.Z > 0f && OnScreen(seen.XY);

    /// <summary>Why the arrow cannot be seen, or none when it can: whole on the screen, not faded and clear of the HUD.</summary>
    private static string? Unseen(GuideArrow arrow)
    {
        var board = arrow.SceneObject.GetInChildren<KeptOffHud>()!;
        float faded = board.SceneObject.GetAll<CanvasGroup>().Min(group => group.alpha);
        // The first cause that applies is the one named. Covered has to be known before the fade
        // and the place can be reported, and both its corners must lie in the screen for the arrow
        // to count as whole.
        return !arrow.arrowUIE.IsVisible ? "hidden"
            : board.Covered() is not { } covered ? "not drawn"
            : faded < 1f ? $"faded to {faded:0.00} at {covered.Center}"
            : !Screen.Area.Contains(covered.Min) || !Screen.Area.Contains(covered.Max) ? $"off the screen at {covered.Center}"
            : HudSpace.Overlaps(covered) ? $"over the HUD at {covered.Center}"
            : null;
    }

    /// <summary>
    /// Leaves out labels hidden by a parent, so a text counts only while its whole branch is up. A
    /// call reads the scene anew.
    /// </summary>
    private static IEnumerable<string> ShownTexts() =>
        Scenes.FindAll<RichText>().Where(label => !UIElement.IsInHiddenBranch(label.Transform)).Select(label => label.Text);

    private static Vector2 CircleOnScreen() => Camera.Main!.WorldToScreen(Hand.BeamPlace.OnGround()).XY;

    /// <summary>
    /// Projects the circle's middle and a point one radius back from it, and measures between them.
    /// The camera looks down at a slant, so this is the radius in that one direction, not sideways.
    /// </summary>
    private static float CircleRadiusOnScreen()
    {
        var middle = Hand.BeamPlace.OnGround();
        float radius = Upgrades.BeamRadius.Value.Value;
        return Vector2.Distance(Camera.Main!.WorldToScreen(middle).XY,
            Camera.Main.WorldToScreen(middle + Vector3.Back * radius).XY);
    }
}
