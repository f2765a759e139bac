/*
 * Builds the HUD without the world and checks how it behaves and whether its texts fit. Most tests
 * go through Boot, change the shared static game state (currencies, levels, cargo), let the host
 * run so that the views catch up, and then read the labels. The tests of saving start a host of
 * their own, because their storage has to be in place before the start. AssertFits is the common
 * measure of a label, letter by letter.
 */
using MirvoKit;
using MirvoKitExperimental.Quests;
using Saucer.Game;

namespace Saucer.Content.Tests;

public sealed class HudLayoutTests
{
    /// <summary>How far a letter's box, which includes its outline, may reach past its label.</summary>
    private const float Overhang = 6f;

    [Fact]
    public void Every_upgrade_level_and_every_quest_fits_its_labels_beside_the_largest_numbers()
    {
        using var host = Boot();
        PlayerLevels.Level.Set(PlayerLevels.Highest);
        // One point short of the next level, so the experience is as large as it gets without
        // levelling up.
        PlayerLevels.Experience.Set(PlayerLevels.Link.GetRequiredExp() - 1);
        foreach (var currency in Currencies.All)
            currency.Set(888_880_000f);
        UfoModules.Cargo.CurrentCargoResources.AddRange(Currencies.All.Select(currency =>
            new ConsumableChange(currency, 88_880f)));
        UfoModules.Cargo.CurrentCargoResources.AddRange(QuestItems.All.Take(5).Select(item => new ConsumableChange(item, 8f)));
        // Adding to the list tells nobody, so the event is raised by hand for the views to read
        // the new cargo.
        UfoModules.Cargo.OnCargoSpaceChanged.Invoke();

        var upgrades = Scenes.FindAll<UpgradeRow>().Select(row => row.TargetStat!).ToList();
        // Runs up to the highest last level of them all; an upgrade with fewer levels stays at its
        // own last one meanwhile.
        for (int level = 1; level <= upgrades.Max(stat => stat.MaxLevel); level++)
        {
            upgrades.ForEach(stat => stat.ForceUpgrade(Math.Min(level, stat.MaxLevel)));
            // Just under capacity gives the stock its longest text: a capacity of 100 would be
            // written beside 99.99. The capacity is asked for again at each level, after the
            // upgrades.
            foreach (var farm in Scenes.FindAll<ResourcesFarm>())
                farm.Stock = farm.GetCapacity() - 0.01f;
            AssertLabelsFit(host);
        }
        foreach (var plan in Quests.All)
        {
            Scenes.Find<QuestScreen>()!.ShowQuest(plan.Quest);
            AssertLabelsFit(host);
        }
    }

    [Fact]
    public void The_farm_panel_writes_the_stock_that_collecting_pays()
    {
        using var host = Boot();
        var farm = Scenes.Find<ResourcesFarm>()!;
        // Several bars may belong to the farm, so the one that has a text is picked; Single fails
        // unless there is just one.
        var gauge = Scenes.FindAll<ResourcesFarmProgressBar>().Single(bar => bar.resourcesFarm == farm && bar.txt is not null);
        farm.OnAreaEnter.Invoke();
        farm.Stock = 12.63f;
        host.Run(0.3f);

        Assert.Equal($"12.63/{farm.GetCapacity()}", gauge.txt!.Text);
    }

    [Fact]
    public void The_middle_of_the_screen_starts_the_joystick_even_with_the_side_panels_open()
    {
        using var host = Boot();
        Scenes.Find<ResourcesFarm>()!.OnAreaEnter.Invoke();
        host.Click(Scenes.Find<SideMenuQuestsView>()!.questsBtn);
        host.Run(1f);

        // Each press is released before the next point, so every point has to start the joystick
        // by itself.
        foreach (var point in (Vector2[])[new(320f, 40f), new(640f, 180f), new(820f, 360f), new(640f, 560f)])
        {
            host.Press(point);
            Assert.True(Scenes.Find<Joystick>()!.BeingControlled, $"The HUD takes the pointer at {point}.");
            host.Release();
        }
    }

    [Fact]
    public void Notices_take_turns_the_most_pressing_first()
    {
        using var host = Boot();
        // This alert is not ended anywhere in the test. That is why it can come back below, once
        // the quest news has had its turn, without being raised again.
        UfoModules.Vacuuming.OnOutOfStorageAlertStart.Invoke();
        host.Run(0.5f);
        Assert.Equal(["No-space alert"], ShownNotices());

        Scenes.FindAll<Announcement>().Single(news => news.element.Name == "Quest news").Announce("Follow the gold arrow");
        host.Run(0.5f);
        Assert.Equal(["Quest news"], ShownNotices());
        host.Run(4f);
        Assert.Equal(["No-space alert"], ShownNotices());

        // Finds the objects named "... turn" that are not hidden, and cuts the last five
        // characters: "Quest news turn" becomes "Quest news". Comparing whole lists also proves
        // that no second notice is shown.
        static List<string> ShownNotices() => [.. Scenes.FindAll<Transform>()
            .Where(each => each.Name.EndsWith(" turn") && !UIElement.IsInHiddenBranch(each))
            .Select(each => each.Name[..^5])];
    }

    [Fact]
    public void A_card_lights_up_while_its_next_level_can_be_bought_and_never_at_its_last()
    {
        using var host = Boot();
        foreach (var row in Scenes.FindAll<UpgradeRow>())
        {
            var stat = row.TargetStat!;
            // These two levels are the edge of the rule: at the last but one there is still a
            // level to buy, at the last there is none however much money there is.
            foreach (int level in (int[])[stat.MaxLevel - 1, stat.MaxLevel])
            {
                stat.ForceUpgrade(level);
                foreach (var currency in Currencies.All)
                    currency.Set(888_880_000f);
                host.Step();
                bool lit = row.buyBtnSpriteSwitcher.targetImages[0].color == row.buyBtnSpriteSwitcher.onStateSprites[0];
                Assert.True(lit == (level < stat.MaxLevel), $"{stat.Name} at {level}/{stat.MaxLevel} is lit: {lit}.");
            }
        }
    }

    [Fact]
    public void A_card_whose_price_wants_more_of_a_resource_than_there_is_says_where_it_is_found_and_fits()
    {
        using var host = Boot();
        var rows = Scenes.FindAll<UpgradeRow>();
        int noted = 0;
        // Stops before the highest last level, where no upgrade would have a next price left.
        for (int level = 1; level < rows.Max(row => row.TargetStat!.MaxLevel); level++)
        {
            rows.ForEach(row => row.TargetStat!.ForceUpgrade(Math.Min(level, row.TargetStat.MaxLevel)));
            Currencies.All.Skip(1).ToList().ForEach(resource => resource.Set(0f));
            Currencies.Coins.Set(888_880_000f);
            AssertLabelsFit(host);
            foreach (var row in rows.Where(row => !row.TargetStat!.IsReachedMaxLevel()))
            {
                var price = row.TargetStat!.GetUpgradeCost().group;
                string said = row.descriptionTxt.Text;
                // A price of one entry wants no further resource, so the card must keep its plain
                // description.
                if (price.Count == 1)
                {
                    Assert.StartsWith(row.TargetStat.Description, said);
                    continue;
                }
                Assert.Contains($"{price[1].consumable.DisplayNameSingle}: ", said);
                noted++;
                // Exactly the amount asked for, so this also checks that having just enough counts
                // as enough.
                price[1].consumable.Set(price[1].changeAmount);
                host.Step();
                // With more than two entries another resource is still at zero, so the card may go
                // on naming a place; only a price of two must now be back to its description.
                Assert.True(price.Count > 2 || row.descriptionTxt.Text.StartsWith(row.TargetStat.Description),
                    $"{row.TargetStat.Name} at {level} still says \"{row.descriptionTxt.Text}\" with the resource in hand.");
                // Emptied again because the resources are shared, and a later row must find the
                // same shortage.
                price[1].consumable.Set(0f);
            }
        }
        // Without this count the test would pass unnoticed if no price wanted a resource, since
        // the checks above would be skipped.
        Assert.True(noted > 20, $"Only {noted} prices wanted a resource.");
    }

    [Fact]
    public void The_no_room_hint_offers_the_hold_upgrade_only_while_there_is_one_to_buy()
    {
        using var host = Boot();
        var hold = Upgrades.Hold.Upgrade;
        UfoModules.Cargo.CurrentCargoResources.Add(new ConsumableChange(Currencies.Coins, 1f));
        UfoModules.Cargo.OnCargoSpaceChanged.Invoke();
        for (int level = 1; level <= hold.MaxLevel; level++)
        {
            hold.ForceUpgrade(level);
            UfoModules.Vacuuming.OnOutOfStorageAlertStart.Invoke();
            host.Run(0.3f);
            // The query is lazy, so each assertion below reads the labels afresh. Contains
            // compares whole texts here, which keeps the longer hint from passing for "Unload at a
            // base".
            var shown = Scenes.FindAll<RichText>().Where(label => !UIElement.IsInHiddenBranch(label.Transform)).Select(label => label.Text);
            Assert.Contains("No room for that!", shown);
            Assert.Contains(level < hold.MaxLevel ? "Unload at a base, or upgrade the hold" : "Unload at a base", shown);
            // The hint is ended and given time to go, so that the next level raises it anew with
            // its own wording.
            UfoModules.Vacuuming.OnOutOfStorageAlertEnd.Invoke();
            host.Run(0.5f);
        }
    }

    [Fact]
    public void An_empty_quest_list_says_at_every_level_where_the_next_quest_waits_and_fits_it()
    {
        using var host = Boot();
        (int Below, string Next)[] givers =
        [
            (4, "Ranger Ada has more at level 4\non Whisper Woods"),
            (8, "Prospector Pip has more at level 8\non Red Canyon"),
            (12, "Captain Bo has more at level 12\non Gull Harbour"),
            (PlayerLevels.Highest + 1, "The next order comes soon"),
        ];
        for (int level = 1; level <= PlayerLevels.Highest; level++)
        {
            PlayerLevels.Level.Set(level);
            host.Step();
            var label = Scenes.FindAll<RichText>().Single(label => label.Text.StartsWith("No quests"));
            // The first giver whose bound lies above the level is the one expected: level 3 gives
            // Ranger Ada, while level 4 is no longer below 4 and gives Prospector Pip. The last
            // bound is one above the highest level, so a match is always found.
            Assert.Equal($"No quests right now.\n{givers.First(giver => level < giver.Below).Next}", label.Text);
            AssertFits(label);
        }
    }

    /// <summary>The screen is letterboxed, so the smallest window that the game allows lays the plate out as any other.</summary>
    [Fact]
    public void Every_reason_for_not_saving_fits_its_plate_at_full_size()
    {
        var storage = new TroubledStorage();
        using var host = new TestHost(SaucerGame.Definition with { Scenes = [new("Hud", BuildHud)] }) { Storage = storage };
        host.Start();
        var notice = Scenes.FindAll<SavingNotice>().Single();
        var plate = notice.label.Rect.ParentRect!;
        Assert.NotEmpty(Preferences.ReasonsNotSaving);

        // Longest first, so the reason most likely to overflow is the first to be reported.
        foreach (string reason in Preferences.ReasonsNotSaving.OrderByDescending(reason => reason.Length))
        {
            storage.WhyNotSaving = reason;
            host.Run(0.5f);
            Assert.Equal(SavingNotice.NotSaving(reason), notice.label.Text);
            // A fixed size shows that the text fits without having been shrunk.
            Assert.Equal(17f, notice.label.FontSize);
            AssertFits(notice.label);
            var room = plate.ScreenRect;
            foreach (var letter in notice.label.Characters)
            {
                // Measured on the screen against the plate, not the label, and without the
                // allowance of Overhang that AssertFits grants.
                var (low, high) = (notice.label.Rect.LocalToScreen(letter.BottomLeft), notice.label.Rect.LocalToScreen(letter.TopRight));
                Assert.True(low.X >= room.Min.X && low.Y >= room.Min.Y && high.X <= room.Max.X && high.Y <= room.Max.Y,
                    $"\"{notice.label.Text}\" leaves its plate {room} at {low}..{high}.");
            }
        }
    }

    [Fact]
    public void A_game_that_cannot_save_says_why_at_the_side_until_it_saves_again()
    {
        var storage = new TroubledStorage();
        using var host = new TestHost(SaucerGame.Definition with { Scenes = [new("Hud", BuildHud)] }) { Storage = storage };
        host.Start();
        var notice = Scenes.FindAll<SavingNotice>().Single();
        host.Run(1f);
        Assert.False(notice.element.IsVisible);

        storage.WhyNotSaving = "the disk is full";
        host.Run(0.5f);
        Assert.Equal((true, "Not saving: the disk is full"), (notice.element.IsVisible, notice.label.Text));
        var place = notice.element.Rect.ScreenRect;
        Assert.True(place.Max.X < Screen.Width / 3f && place.Min.Y > Screen.Height * 0.7f, $"The notice stands at {place}.");
        // The notice must not time out while the fault lasts, whereas the message of recovery
        // further down has to be gone after 5.
        host.Run(10f);
        Assert.True(notice.element.IsVisible);

        storage.WhyNotSaving = null;
        host.Run(0.5f);
        Assert.Equal((true, SavingNotice.Restored), (notice.element.IsVisible, notice.label.Text));
        host.Run(5f);
        Assert.False(notice.element.IsVisible);
    }

    [Theory]
    [InlineData("Unreadable save, kept as\npreferences.json.damaged-99", 2)]
    [InlineData("Unreadable save, kept as\npreferences.previous.json.damaged-99", 3)]
    [InlineData("The save could not be read\nnor moved aside", 2)]
    [InlineData("The data folder cannot be read", 1)]
    public void What_became_of_a_save_that_could_not_be_loaded_is_shown_at_the_start_long_enough_to_read(string notice, int lines)
    {
        // Both messages are wanted at once, which tests their order: the notice about loading
        // comes first and the reason for not saving waits for it. Something must still be visible
        // after 12.5 in all, and by 15.5 the reason has taken over.
        var storage = new TroubledStorage { Notice = notice, WhyNotSaving = "the disk is full" };
        using var host = new TestHost(SaucerGame.Definition with { Scenes = [new("Hud", BuildHud)] }) { Storage = storage };
        host.Start();
        var saving = Scenes.FindAll<SavingNotice>().Single();
        host.Run(0.5f);
        Assert.Equal((true, notice), (saving.element.IsVisible, saving.label.Text));
        // Counts the lines as laid out, not as written: the longer file name wraps, so a text with
        // one line break takes three lines.
        Assert.Equal(lines, saving.label.Lines.Length);
        AssertFits(saving.label);
        host.Run(12f);
        Assert.True(saving.element.IsVisible);

        host.Run(3f);
        Assert.Equal((true, "Not saving: the disk is full"), (saving.element.IsVisible, saving.label.Text));
    }

    [Fact]
    public void The_resting_hud_allocates_nothing()
    {
        using var host = Boot();
        Currencies.Coins.Set(1000f);
        // Lets the change of coins play out first, so that only a HUD at rest is measured.
        host.Run(3f);

        Assert.Equal(0, host.AllocatedDuring(frames: 200));
    }

    /// <summary>
    /// Runs briefly first, because a label shows a changed value only after the HUD has updated.
    /// </summary>
    private static void AssertLabelsFit(TestHost host)
    {
        host.Run(0.2f);
        foreach (var label in Scenes.FindAll<RichText>())
            AssertFits(label);
    }

    private static void AssertFits(RichText label)
    {
        Assert.Empty(label.FindMissing());
        var room = label.Rect.LocalRect;
        foreach (var letter in label.Characters)
        {
            // How far the letter sticks out on each axis, negative while it is inside. With room
            // from X = 0, a letter that starts at -4 is 4 beyond and still passes, as Overhang is
            // 6.
            var beyond = Vector2.Max(room.Min - letter.BottomLeft, letter.TopRight - room.Max);
            Assert.True(MathF.Max(beyond.X, beyond.Y) <= Overhang, $"\"{label.Text}\" leaves {label.Transform.Path} by {beyond}.");
        }
    }

    /// <summary>
    /// The host comes back already run for 0.2, so the HUD has had its first updates. The caller
    /// must dispose of it.
    /// </summary>
    private static TestHost Boot()
    {
        var host = TestHost.Boot(SaucerGame.Definition with { Scenes = [new("Hud", BuildHud)] });
        host.Run(0.2f);
        return host;
    }

    private static void BuildHud()
    {
        // The quest manager is added before the views are built. The popup's focus is then handed
        // to the HUD and to each farm panel, so they all share one.
        new SceneObject("Quests").Add(new QuestsManager { unlockOnStart = true, categoriesContainer = Quests.Categories });
        var focus = QuestPopup.Build();
        Hud.Build(focus, hull: null);
        foreach (var plan in RegionPlans.All.Where(plan => plan.Farm is not null))
            FarmPanel.Build(Sites.Farm(plan), focus);
    }

    /// <summary>Keeps the game in memory, and says that it cannot save while a test wants it to.</summary>
    private sealed class TroubledStorage : IPreferenceStorage
    {
        private readonly MemoryStorage memory = new();

        /// <summary>
        /// Can be changed while the host runs, which is how a test starts and ends the trouble.
        /// Save goes on writing to memory regardless; only the reported reason changes.
        /// </summary>
        public string? WhyNotSaving { get; set; }

        public string? Notice { get; set; }

        public Dictionary<string, PreferenceValue> Load() => memory.Load();

        public void Save(Dictionary<string, PreferenceValue> values) => memory.Save(values);

        public void WaitUntilSaved() { }

        public void KeepAside(string fault) => memory.KeepAside(fault);
    }
}
