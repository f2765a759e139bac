/*
 * Checks the HUD bars and lists against the game values they show: cargo, resources, health,
 * capped variables and experience. Each test places one or two views with bare widgets, changes
 * the value behind them and reads the widgets back. Many texts change at once while sliders glide,
 * so an assertion before host.Run sees the immediate part and one after it sees where the glide
 * ended. Where a view is stepped first, that frame lets it start and show its first value.
 */
using MirvoKit;
using static Saucer.Game.Tests.EconomyParts;

namespace Saucer.Game.Tests;

public sealed class HudTests
{
    [Fact]
    public void The_cargo_bar_marks_a_full_hold_and_a_new_capacity_overtakes_a_glide()
    {
        using var host = KitApp.BootEmpty();
        var capacity = Number("Capacity", 12f);
        var cargo = Assets.Define(() => new UFOCargoContainerModule { cargoCapacity = capacity });
        var bar = Place(new CargoBar
        {
            containerModule = cargo,
            slider = Widget<Slider>(),
            progressText = Widget<RichText>(),
            fullIndicator = new SceneObject("Full"),
            fullText = Widget<RichText>(),
        });
        host.Step();
        Assert.Equal(("货物 (0/12)", false), (bar.progressText.Text, bar.fullIndicator!.IsActive));

        cargo.AddToCargo(new Vacuumable { cargoSpaceToFill = 12 });
        host.Run(0.2f);
        Assert.Equal(("货物 (12/12)", "已满 (12/12)", true), (bar.progressText.Text, bar.fullText!.Text, bar.fullIndicator.IsActive));

        // Using up 6 of the 12 starts a glide towards 0.5. The capacity of 24 arrives before any
        // frame has run, so the bar has to end at 6 / 24 = 0.25 and not at the older target.
        cargo.ConsumeCargoResources(bar.Transform, null, [], 6, null);
        capacity.Set(24f);
        Assert.Equal(("货物 (6/24)", false), (bar.progressText.Text, bar.fullIndicator.IsActive));
        host.Run(0.2f);
        Assert.Equal(("货物 (6/24)", 0.25f), (bar.progressText.Text, bar.slider.Value));

        // With no capacity there is no ratio to show, so the slider goes to 0 at once, without a
        // glide.
        capacity.Set(0f);
        Assert.Equal(0f, bar.slider.Value);
    }

    [Fact]
    public void A_piece_of_the_hud_makes_way_for_the_focus_and_stops_watching_it_once_disabled()
    {
        using var host = KitApp.BootEmpty();
        var focus = Widget<UIElementGroup>();
        var piece = Widget<UIElement>();
        piece.startsVisible = true;
        var hidden = Place(new HiddenDuringFocus { element = piece, focus = focus });
        host.Step();

        focus.Show();
        Assert.False(piece.IsVisible);
        focus.Hide();
        Assert.True(piece.IsVisible);

        // The focus is hidden at this point, so the piece is visible when the watching stops and
        // has to stay so when the focus shows again.
        hidden.Enabled = false;
        focus.Show();
        Assert.True(piece.IsVisible);
    }

    /// <summary>
    /// A positive count breaks the line after that many items, -1 puts each item on its own line
    /// and 0 keeps them all on one. Items that share a line are separated by the spacing of 1.5em.
    /// </summary>
    [Theory]
    [InlineData(2, "A 1<space=1.5em>B 2.5\nC 1.5K")]
    [InlineData(-1, "A 1\nB 2.5\nC 1.5K")]
    [InlineData(0, "A 1<space=1.5em>B 2.5<space=1.5em>C 1.5K")]
    public void Both_resource_lists_break_their_lines_by_columns(int columns, string expected)
    {
        using var host = KitApp.BootEmpty();
        var (cargo, prey) = (new UFOCargoContainerModule(), new Vacuumable());
        var aboard = Place(new CargoResourcesList { containerModule = cargo, listText = Widget<RichText>() });
        var carried = Place(new VacuumableResourcesList { vacuumable = prey, resourcesListTxt = Widget<RichText>() });
        aboard.columns = carried.columns = columns;
        aboard.itemSpacing = carried.itemSpacing = 1.5f;

        foreach (var (name, amount) in ((string, float)[])[("A", 1f), ("B", 2.5f), ("C", 1500f)])
            prey.AddResources(Currency(name), amount);
        cargo.AddToCargo(prey);

        // Strips the sprite tag down to the resource name to keep the expected strings short. The
        // next assertion compares the full texts, tags included.
        Assert.Equal(expected, aboard.listText.Text.Replace("<sprite=\"", "").Replace("\" index=0>", ""));
        Assert.Equal(aboard.listText.Text, carried.resourcesListTxt.Text);
    }

    [Fact]
    public void The_health_bar_waits_for_the_health_to_load_glides_with_damage_and_jumps_with_the_maximum()
    {
        PlayerHealthBar view = null!;
        using var host = new KitApp().Scene("World", () =>
        {
            // The bar is placed before the player, so it cannot count on finding loaded health
            // when it is created.
            view = Place(new PlayerHealthBar { bar = Widget<Slider>(), barTxt = Widget<RichText>() });
            AddPlayer();
        }).Boot();
        host.Step();
        Assert.Equal(("HP (100/100)", 1f), (view.barTxt!.Text, view.bar.Value));
        var health = SceneReferences.PlayerHealthy!;

        health.TakeDamage(50f);
        host.Run(0.15f);
        Assert.Equal("HP (50/100)", view.barTxt.Text);
        // The target is 0.5, so a value between 0.55 and 0.95 shows a bar that has left 1 and is
        // still moving.
        Assert.InRange(view.bar.Value, 0.55f, 0.95f);

        // Raising the maximum by 100 also adds 100 health, so 50 becomes 150. The bar shows 150 /
        // 200 = 0.75 without another frame, which also ends the glide from the damage.
        health.SetMaxHealth(200f);
        Assert.Equal(("HP (150/200)", 0.75f), (view.barTxt.Text, view.bar.Value));
    }

    [Fact]
    public void A_cap_bar_follows_only_its_latest_variable()
    {
        using var host = KitApp.BootEmpty();
        var (first, second) = (Number("First", 3f), Number("Second", 3f, cap: 10f));
        var bar = CapBar();

        bar.Populate("FREE", first);
        // The first variable has no cap: the text shows 0 as the limit, and the slider stays at 0
        // instead of dividing by it.
        Assert.Equal(("FREE 3/0", 0f), (bar.progressText.Text, bar.slider.Value));
        bar.Populate("LEVEL", second);
        Assert.Equal(("LEVEL 3/10", false), (bar.progressText.Text, bar.fullIndicator!.IsActive));
        // Populating again has to drop the old listener, or changes to the first variable would
        // still write to this bar.
        Assert.Equal(0, first.OnValueChange.ListenerCount);

        second.Set(10f);
        host.Run(0.2f);
        Assert.Equal(("LEVEL 10/10", true), (bar.progressText.Text, bar.fullIndicator.IsActive));
    }

    [Fact]
    public void Experience_glides_and_a_new_level_starts_the_bar_afresh()
    {
        using var host = KitApp.BootEmpty();
        var experience = Number("Experience", 40f);
        var view = Place(new ScriptableFloatEquationLinkUIBar
        {
            equationLink = Assets.Define(() => new ScriptableFloatsEquationLink
            {
                level = Number("Level", 1f),
                experience = experience,
                linkingEquation = { startValue = 100f },
            }),
            expBar = Widget<Slider>(),
            expTxt = Widget<RichText>(),
            levelTxt = Widget<RichText>(),
        });
        host.Step();

        experience.Add(20f);
        // The text already counts the added 20, while the bar still stands at 40 / 100 until
        // frames run.
        Assert.Equal(("60/100", 0.4f), (view.expTxt.Text, view.expBar.Value));
        host.Run(0.3f);
        Assert.Equal(0.6f, view.expBar.Value);

        // 60 + 50 = 110 passes the 100 needed for level 1, so level 2 starts with the remaining 10
        // and the bar ends at 0.1.
        experience.Add(50f);
        host.Run(0.3f);
        Assert.Equal(("2", "10/100", 0.1f), (view.levelTxt.Text, view.expTxt.Text, view.expBar.Value));

        // A level that needs no experience would make the ratio divide by zero; the bar has to
        // show 0.
        view.equationLink!.linkingEquation.startValue = 0f;
        view.ForceUpdateVisuals();
        Assert.Equal(0f, view.expBar.Value);
    }
}
