/*
 * Plays whole stretches of the game: catching and unloading, upgrades and restarts, enemies,
 * crashes, farms and notices. Where the flying itself matters, the hand yields frames and Do steps
 * the host through them; elsewhere a test sets the UFO's position directly to reach a situation at
 * once. Results are read from the game's shared state, such as Currencies, UfoModules and
 * PlayerLevels, and from the texts on show. A restart builds the world again, so units and
 * spawners have to be looked up afresh after it.
 */
using MirvoKit;
using Saucer.Bot;
using Saucer.Game;

namespace Saucer.Content.Tests;

/// <summary>The real game, played by the mouse.</summary>
public sealed class JourneyTests : IDisposable
{
    private readonly TestHost host = TestHost.Boot(SaucerGame.Definition);
    private readonly Hand hand = new();

    public JourneyTests() => WaitForWorld();

    private static Player Ufo => SceneReferencesGame.Player!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_pumpkin_goes_from_its_field_into_the_balance_and_a_restart_finds_everything_as_it_was()
    {
        var field = Spawner("FarmPumpkin1");
        var pumpkin = field.Spawns[0];
        Do(hand.FlyBeamTo(pumpkin.Transform.Position));
        // The catch takes two steps: the unit's health runs out first, and its object is switched
        // off later, once it is aboard.
        host.RunUntil(() => pumpkin.MyHealthy.IsDead);
        Do(hand.FlyTo(Vector3.Zero));
        host.RunUntil(() => !pumpkin.SceneObject.IsActive);
        // A catch pays nothing yet. Its coins stay in the hold until a base takes them.
        Assert.Equal(0f, Currencies.Coins.Value);

        // Puts the hold, the level, the experience and the field's count into one text to compare
        // across the restart. It finds the spawner by its id, because the one in field belongs to
        // the world before.
        string Progress() =>
            $"{UfoModules.Cargo.CurrentCargoOccupiedSpace} {UfoModules.Cargo.GetConsumableAmount(Currencies.Coins)} "
            + $"{PlayerLevels.Level.Value} {PlayerLevels.Experience.Value} {Spawner(field._id).Spawns.Count}";
        // Waits until no unit is partly drained, so that a catch still under way does not change
        // the progress after it is noted.
        host.RunUntil(() => !Scenes.FindAll<Vacuumable>().Exists(unit => unit.MyHealthy.HealthFraction < 1f));
        string before = Progress();
        // Makes sure that there is progress to lose, or two untouched states would compare as
        // equal.
        Assert.True(field.Spawns.Count < field.maxSpawnsCount && PlayerLevels.Experience.Value > 0f);
        host.Restart(scene: WorldScene.Name);
        host.Step(2);
        Assert.Equal(before, Progress());

        float carried = 0f;
        // The beam may catch more on the way to the base, so the listener keeps the latest amount.
        // The line below sets what is aboard already, which raises no event.
        UfoModules.Cargo.OnCargoResourcesAdded.AddListener(_ => carried = UfoModules.Cargo.GetConsumableAmount(Currencies.Coins));
        carried = UfoModules.Cargo.GetConsumableAmount(Currencies.Coins);
        Do(hand.FlyOver(new WorldView().NearestBase(Vector2.Zero).Transform.Position));
        host.Run(4f);
        Assert.True(carried >= UnitStats.Of(Kind.Pumpkin).Coins);
        // The balance has to grow by exactly what was carried, and the hold has to be empty.
        Assert.Equal((carried, 0), (Currencies.Coins.Value, UfoModules.Cargo.CurrentCargoOccupiedSpace));
        Assert.All(Scenes.FindAll<ConsumableUIBar>().Where(bar => bar.Consumable == Currencies.Coins),
            bar => Assert.Equal(carried, bar.DisplayedValue));
    }

    [Fact]
    public void Upgrades_farms_regions_quests_and_settings_work_by_the_mouse_and_hold_after_a_restart()
    {
        FlyAt(Region.Forest);
        // Forest lies beyond the right edge of the middle cell, half a cell's width from the
        // origin.
        Assert.True(Ufo.Transform.Position.X < RegionPlan.CellSize.X / 2f, "The locked border let the UFO through.");

        var run = new Playthrough(host);
        // Plays on until a region has been open for more than 0.2 minutes, 12 seconds, and the bot
        // is out hunting, which leaves it away from other errands when the mouse takes over.
        run.PlayUntil(6f, done: () =>
            run.MinuteOf(Milestone.Region) < run.Minutes - 0.2f && run.Bot.Errand.StartsWith("Hunting"));
        Do(hand.Click(Button("Settings button")).Concat(hand.Click(Button("Music toggle")))
            .Concat(hand.Click(Button("Close settings"))));
        // Noted before the restart. The check against the first level shows that an upgrade was
        // bought at all.
        int hold = UfoModules.Cargo.CurrentCargoMaximumCapacity;

        host.Restart(away: TimeSpan.FromHours(2));
        WaitForWorld();

        Assert.True(MusicPlayer.IsMuted);
        Assert.True(hold > Upgrades.Hold.Levels[0].Value);
        Assert.Equal(hold, UfoModules.Cargo.CurrentCargoMaximumCapacity);
        Assert.True(Quests.All.First().Quest.IsRewarded);

        var windmill = Scenes.FindAll<ResourcesFarm>().Single(farm => farm.id == Farms.Windmill.Id);
        Do(hand.FlyOver(windmill.Transform.Position).Concat(Hand.Pause(1f)));
        float wheat = Currencies.Wheat.Value;
        Do(hand.Click(Button("Collect Windmill")));
        // Two hours away are enough to fill the windmill, so collecting gives its whole capacity.
        Assert.Equal(wheat + windmill.GetCapacity(), Currencies.Wheat.Value);

        FlyAt(Region.Forest);
        Assert.True(Ufo.Transform.Position.X > RegionPlan.CellSize.X / 2f + 10f, "The open border held the UFO back.");
    }

    [Theory]
    [InlineData("guard", false)]
    [InlineData("guard", true)]
    [InlineData("sniper", false)]
    [InlineData("sniper", true)]
    public void An_enemy_warns_a_UFO_that_hovers_gives_it_half_a_minute_and_misses_one_that_keeps_moving(string kind, bool moves)
    {
        var (enemy, middle) = AloneWith($"{Region.Canyon} {kind}");
        Ufo.myRB.Position = middle.OnGround();
        // Pairs a bullet with a slot of 240 frames, 4 seconds, so the same object seen in a later
        // slot counts as another shot.
        HashSet<(Bullet, int)> shots = [];
        // NaN stands for no hit yet. Comparisons with it are false, so warned cannot be set before
        // the first hit.
        float firstHit = float.NaN;
        bool warned = false;

        for (int frame = 0; frame < 120 * 60 && !Ufo.Healthy.IsDead; frame++)
        {
            // Circles at 5.5 m, once in about 239 frames, which is some 8.7 m/s.
            if (moves)
                hand.Steer(middle + new Vector2(MathF.Cos(frame / 38f), MathF.Sin(frame / 38f)) * 5.5f);
            host.Step();
            if (frame % 6 == 0)
                shots.UnionWith(Scenes.FindAll<Bullet>().Select(bullet => (bullet, frame / 240)));
            if (float.IsNaN(firstHit) && Ufo.Healthy.HealthFraction < 1f)
                firstHit = Clock.Time;
            warned |= Clock.Time - firstHit < 0.2f && ShownTexts().Contains("Under fire!");
            // A UFO that keeps moving is not expected to die, so its case ends after 40 seconds.
            if (moves && frame == 40 * 60)
                break;
        }

        Assert.True(shots.Count >= 3, "The enemy hardly fired.");
        // Hovering has to end in a crash and moving must not. The next check demands that the
        // hovering UFO was warned and lasted over 30 seconds from the first hit.
        Assert.Equal(!moves, Ufo.Healthy.IsDead);
        Assert.True(moves || (warned && Clock.Time - firstHit > 30f),
            $"Hovering, the UFO was {(warned ? "" : "not ")}warned and lasted {Clock.Time - firstHit:0.0} s from the first hit.");
        host.Run(3.5f);
        // After a crash the UFO has to be whole again and within a metre of the origin.
        Assert.True(!Ufo.Healthy.IsDead && (moves || Hand.UfoPlace.Length() < 1f),
            "The UFO did not come back at its spawn point.");
    }

    [Fact]
    public void Amid_the_canyons_shooters_a_UFO_with_the_hull_of_that_time_can_stop_for_half_a_minute()
    {
        PlayerLevels.Level.Set(PlayerLevels.ToOpen(Region.Canyon));
        Upgrades.Hull.Upgrade.ForceUpgrade(3);
        host.Run(6f);
        var plan = RegionPlans.Of(Region.Canyon);
        Ufo.myRB.Position = plan.ToWorld(new Vector2(20f, 4f));
        // The 30 seconds count from the first damage, so the time before the enemies open fire is
        // not part of them.
        host.RunUntil(() => Ufo.Healthy.HealthFraction < 1f, withinSeconds: 10f);
        host.Run(30f);
        Assert.True(Ufo.Healthy.HealthFraction > Flight.FailingShare / 2f, $"{Ufo.Healthy.CurrentHealth} of the hull is left.");
    }

    [Fact]
    public void No_enemy_fights_a_UFO_at_a_base_though_it_fights_one_a_little_further_off_and_the_warning_ends_there()
    {
        var plan = RegionPlans.Of(Region.Canyon);
        var (enemy, _) = AloneWith($"{Region.Canyon} guard");
        var pad = plan.Center + plan.Base;
        // The enemy stands 2 m inside the safe radius and the UFO 4 m nearer the pad, close enough
        // to be shot at anywhere else.
        var beside = pad + Vector2.UnitX * (Bases.SafeRadius - 2f);
        enemy.Transform.Position = beside.OnGround();
        enemy.Freeze("test");
        Ufo.myRB.Position = (beside - Vector2.UnitX * 4f).OnGround();
        host.Run(30f);
        Assert.Equal(1f, Ufo.Healthy.HealthFraction);

        // Now 4 m outside the safe radius and 6 m from the same enemy, which has to open fire.
        // This shows that the quiet before came from the base.
        Ufo.myRB.Position = (beside + Vector2.UnitX * 6f).OnGround();
        host.RunUntil(() => Ufo.Healthy.HealthFraction < 1f, withinSeconds: 20f);
        host.RunUntil(() => ShownTexts().Contains("Under fire!"), withinSeconds: 1f);

        Ufo.myRB.Position = pad.OnGround();
        host.Run(0.5f);
        Assert.DoesNotContain("Under fire!", ShownTexts());
    }

    [Fact]
    public void A_crash_names_only_what_the_hold_lost_and_stays_to_be_read_while_the_player_drags_and_the_UFO_comes_home_whole()
    {
        var pumpkin = Spawner("FarmPumpkin1").Spawns[0];
        Do(hand.FlyBeamTo(pumpkin.Transform.Position));
        host.RunUntil(() => UfoModules.Cargo.CurrentCargoOccupiedSpace > 0);
        hand.LetGo();
        // Read before the crash, as the notice has to name this amount.
        float coins = UfoModules.Cargo.GetConsumableAmount(Currencies.Coins);
        var eggs = QuestItems.CarriedBy(Kind.Chicken)!;
        // Quest items lie in the same cargo as the coins, but a crash leaves them. The notice must
        // not name them, and all 3 must still be there.
        UfoModules.Cargo.CurrentCargoResources.AddAmount(eggs, 3f);

        Ufo.Healthy.TakeDamage(1000f);
        host.Run(0.2f);
        string lost = Assert.Single(ShownTexts(), text => text.StartsWith("Lost "));
        Assert.StartsWith($"Lost <sprite=\"{Currencies.Coins.ID}\" index=0> {coins}", lost);
        Assert.DoesNotContain(eggs.ID, lost);
        Assert.Equal(3f, UfoModules.Cargo.GetConsumableAmount(eggs));
        host.RunUntil(() => !Ufo.Healthy.IsDead, withinSeconds: Flight.CrashTime + Flight.MendTime + 0.5f);
        Assert.Equal(1f, Ufo.Healthy.HealthFraction);
        Assert.Contains("HP (100/100)", ShownTexts());

        // Pressed at once and dragged on, the pointer does not hide it.
        var away = Hand.UfoPlace + Vector2.UnitX * 40f;
        // Four seconds of dragging, in which the notice has to be up in every frame. It may go
        // only after the button is let go, and must be gone 3 seconds later.
        for (float end = Clock.Time + 4f; Clock.Time < end;)
        {
            hand.Steer(away);
            host.Step();
            Assert.Contains(lost, ShownTexts());
        }
        hand.LetGo();
        host.Run(3f);
        Assert.DoesNotContain(lost, ShownTexts());

        // Takes out the eggs too, so that the second crash meets an empty hold and gives the other
        // text.
        UfoModules.Cargo.CurrentCargoResources.Clear();
        Ufo.Healthy.TakeDamage(1000f);
        host.Run(0.2f);
        Assert.Contains("The hold was empty. Keep moving under fire", ShownTexts());
    }

    [Fact]
    public void A_base_takes_the_hold_when_the_saucer_is_seen_over_its_pad_and_the_UFO_stops_soon_after_the_button_is_let_go()
    {
        var pumpkin = Spawner("FarmPumpkin1").Spawns[0];
        Do(hand.FlyBeamTo(pumpkin.Transform.Position));
        host.RunUntil(() => UfoModules.Cargo.CurrentCargoOccupiedSpace > 0);
        var start = Hand.UfoPlace;
        // A second and a half toward a point 30 m off brings the UFO up to speed before the button
        // is let go.
        for (int frame = 0; frame < 90; frame++)
        {
            hand.Steer(start + Vector2.UnitX * 30f);
            host.Step();
        }
        hand.LetGo();
        var released = Hand.UfoPlace;
        host.Run(1.5f);
        Assert.InRange(Vector2.Distance(released, Hand.UfoPlace), 0f, 1f);

        // The body hovers over the pad's nearer half, its circle on the ground further toward the camera.
        var plan = RegionPlans.Of(Region.Farm);
        // How far beyond the UFO's own place the body seems to stand on the ground, seen from the
        // slanted camera. A height of 3 m and a pitch of 45 degrees would give 3 m.
        float seenAhead = Flight.HoverHeight / MathF.Tan(Flight.CameraPitch * MathF.PI / 180f);
        Ufo.myRB.Position = plan.ToWorld(plan.Base) + Vector3.Back * (seenAhead + RegionPlans.BaseRadius / 2f);
        host.RunUntil(() => UfoModules.Cargo.CurrentCargoOccupiedSpace == 0, withinSeconds: 1f);
    }

    [Fact]
    public void The_upgrade_screen_stops_the_world_until_it_is_closed_and_still_shows_what_was_bought()
    {
        // Exactly the price of the second level, so one purchase can be made.
        Currencies.Coins.Set(Upgrades.Hold.Levels[1].Coins);
        var tractor = Spawner("FarmTractor1").Spawns[0].Transform;
        Do(hand.Click(Button("Upgrades button")));
        // Read after the screen has opened, since the tractor still drives during the click.
        var parked = tractor.Position;

        Do(hand.Click(Button("Buy Hold")));
        Assert.Equal(parked, tractor.Position);
        Assert.Contains($"LEVEL 2/{Upgrades.Hold.Levels.Length}", ShownTexts());

        host.Tap(Key.Escape);
        host.Run(0.5f);
        Assert.NotEqual(parked, tractor.Position);
    }

    [Fact]
    public void The_player_is_told_why_the_tractor_stays_down_even_with_cargo_aboard_where_a_quest_is_handed_in_and_which_island_opened()
    {
        var tractor = Spawner("FarmTractor1").Spawns[0];
        Assert.Contains($"{tractor.CargoSpaceToFill}", ShownTexts());
        host.RunUntil(() => tractor.Transform.Position.Z > -11.5f, withinSeconds: 60f);
        // Puts something in the hold first, because the notice has to come up with cargo aboard
        // too.
        Assert.True(UfoModules.Cargo.AddToCargo(Spawner("FarmPumpkin1").Spawns[0]));
        Ufo.myRB.Position = tractor.Transform.Position;
        AssertComesUp("Too big for your hold!");
        Upgrades.Hold.Upgrade.ForceUpgrade(2);
        host.Step(2);
        // The tractor's size is shown while it does not fit, and has to go once the hold is large
        // enough.
        Assert.DoesNotContain($"{tractor.CargoSpaceToFill}", ShownTexts());

        QuestItems.CarriedBy(Kind.Chicken)!.Add(Quests.All.First().Wants[0].Count);
        AssertComesUp("Follow the gold arrow to Farmer Mae");
        PlayerLevels.Level.Set(PlayerLevels.ToOpen(Region.Forest));
        AssertComesUp("Whisper Woods is open!");

        // Waits up to a second for the exact text, and fails when it does not come.
        void AssertComesUp(string text) => host.RunUntil(() => ShownTexts().Contains(text), withinSeconds: 1f);
    }

    [Fact]
    public void A_farm_panel_stays_open_while_the_UFO_drifts_by_its_pad_or_the_pointer_is_on_it()
    {
        var windmill = Scenes.FindAll<ResourcesFarm>().Single(farm => farm.id == Farms.Windmill.Id);
        var area = windmill.Require<CapsuleCollider>();
        var middle = (windmill.Transform.Position + area.Center).XZ;
        var collect = Button("Collect Windmill");
        Do(hand.FlyTo(middle.OnGround()).Concat(Hand.Pause(1f)));
        Assert.True(IsOpen(), "The panel did not open over the pad.");

        // The hull's edge is then 1 m clear of the pad's area, where the panel still has to take a
        // click.
        float justOff = area.Radius + Flight.HullRadius + 1f;
        Ufo.myRB.Position = (middle + Vector2.UnitX * justOff).OnGround();
        host.Run(0.5f);
        windmill.Stock = 5f;
        float wheat = Currencies.Wheat.Value;
        Do(hand.Click(collect));
        // The farm goes on producing during the click, so up to one more than the stock of 5 is
        // allowed.
        Assert.InRange(Currencies.Wheat.Value - wheat, 5f, 6f);

        // The pointer alone now holds the panel open: the UFO goes 8 m further off. Moving the
        // pointer to the middle of the screen lets it close.
        host.Hover(collect);
        Ufo.myRB.Position = (middle + Vector2.UnitX * (justOff + 8f)).OnGround();
        host.Run(1f);
        Assert.True(IsOpen(), "The panel closed under the pointer.");
        host.MovePointer(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        host.Run(1f);
        Assert.False(IsOpen(), "The panel stayed open with the UFO gone and the pointer off it.");

        bool IsOpen() => !UIElement.IsInHiddenBranch(collect.Transform);
    }

    [Fact]
    public void What_a_large_unit_carries_shows_under_its_gauge_while_the_beam_drains_it()
    {
        var cow = Spawner("FarmCow1").Spawns[0];
        // The list starts out hidden, so the search has to include inactive objects.
        var carried = cow.SceneObject.GetInChildren<VacuumableResourcesList>(includeInactive: true)!.resourcesListTxt;
        Assert.True(UIElement.IsInHiddenBranch(carried.Transform));

        Ufo.myRB.Position = cow.Transform.Position;
        host.RunUntil(() => !UIElement.IsInHiddenBranch(carried.Transform), withinSeconds: 2f);
        Assert.Equal($"<sprite=\"{Currencies.Coins.ID}\" index=0> {UnitStats.Of(Kind.Cow).Coins}", carried.Text);
    }

    [Fact]
    public void Walkers_go_round_a_container_until_it_is_lifted_and_round_the_one_that_takes_its_place()
    {
        var yard = Spawner("HarbourContainer1");
        var container = yard.Spawns[0];
        var place = container.Transform.Position;
        Assert.False(IsWalkable(place));

        // Damage equal to its health counts as lifting it, and the ground has to be free within
        // two steps.
        container.MyHealthy.TakeDamage(container.MyHealthy.CurrentHealth);
        host.Step(2);
        Assert.True(IsWalkable(place));

        container.SetAsReleasedFromUFO();
        // The new container comes after a wait, and may stand elsewhere, so the places are read
        // again from the spawner.
        host.RunUntil(() => yard.Spawns.Count == yard.maxSpawnsCount, withinSeconds: 60f);
        host.Step(2);
        Assert.All(yard.Spawns, unit => Assert.False(IsWalkable(unit.Transform.Position)));

        // A place is walkable when the navigation finds a walkable point within half a metre of
        // it.
        static bool IsWalkable(Vector3 point) => Navigation.TryFindNearest(point, 0.5f, Navigation.WalkableMask, out _);
    }

    /// <summary>Opens the canyon, leaves only the named enemy there, and finds a place 5 m from its post toward the middle.</summary>
    private (Saucer.Game.Enemy Enemy, Vector2 Middle) AloneWith(string name)
    {
        PlayerLevels.Level.Set(PlayerLevels.ToOpen(Region.Canyon));
        host.Run(6f);
        var enemies = Scenes.FindAll<Saucer.Game.Enemy>();
        var enemy = enemies.First(each => each.Name == name);
        // Takes the list before switching the others off, and compares objects rather than names,
        // so one enemy stays active.
        enemies.ForEach(other => other.SceneObject.SetActive(other == enemy));
        var post = enemy.Transform.Position.XZ;
        return (enemy, post + (RegionPlans.Of(Region.Canyon).Center - post).Normalized * 5f);
    }

    private static IEnumerable<string> ShownTexts() =>
        Scenes.FindAll<RichText>().Where(label => !UIElement.IsInHiddenBranch(label.Transform)).Select(label => label.Text);

    /// <summary>
    /// Single makes a missing or repeated id fail here, and not later in the test.
    /// </summary>
    private static TimedGroupSpawner Spawner(string id) =>
        Scenes.FindAll<TimedGroupSpawner>().Single(spawner => spawner._id == id);

    private static KButton Button(string name) => new WorldView().Button(name);

    /// <summary>
    /// Flies for at most 12 seconds and does not promise arrival: at a locked border the UFO is
    /// still short of the region when it ends.
    /// </summary>
    private void FlyAt(Region region) => Do(hand.FlyTo(RegionPlans.Of(region).Center.OnGround(), withinSeconds: 12f));

    /// <summary>
    /// Needed again after a restart that begins at the splash, before world objects can be looked
    /// up.
    /// </summary>
    private void WaitForWorld()
    {
        host.RunUntil(() => Scenes.Active.Name == WorldScene.Name);
        host.Run(1f);
    }

    /// <summary>
    /// Steps the host for each frame the hand yields. The extra step lets the last input, such as
    /// the release of a click, take effect before the test reads the result.
    /// </summary>
    private void Do(IEnumerable<bool> frames)
    {
        foreach (bool _ in frames)
            host.Step();
        host.Step();
    }
}
