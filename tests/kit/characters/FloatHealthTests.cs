/*
 * Checks the float-based health component: damage, death, saving, a changing maximum and the bar
 * that displays it. Started() spawns a saved component and writes its events into the shared
 * Story, while Bar() builds a health bar around one. Both step a frame before returning, so tests
 * begin after the first frame.
 */
using MirvoKit.Healthy2;
using Health = MirvoKit.Healthy2.Healthy;

namespace MirvoKit.Tests.Characters;

public sealed class FloatHealthTests : IDisposable
{
    /// <summary>
    /// Must match the saveLoadID given in Saved().
    /// </summary>
    private const string Key = "ufo_CURRENT_HEALTH";

    private readonly TestHost host = KitApp.BootEmpty();
    private readonly Story story = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void It_dies_once_stays_dead_over_a_restart_and_is_revived_by_a_reset()
    {
        var health = Started(10f);
        health.TakeDamage(3f);
        // Health goes from 7 to 10, not 12, because healing stops at the maximum; the hit of 10 is
        // therefore fatal. Once dead, neither damage nor healing raises an event.
        health.Heal(5f);
        health.TakeDamage(10f);
        health.TakeDamage(10f);
        health.Heal(5f);
        Assert.Equal("hit 3, healed 5, hit 10, died, died self", story.Take());

        host.Restart();
        // The saved death is announced again when the new object starts. The reset then restores
        // full health and saves it straight away.
        health = Started(10f);
        health.ResetObject();
        Assert.Equal("died, died self, respawned", story.Take());
        Assert.Equal((false, 10f, 10f), (health.IsDead, health.CurrentHealth, Preferences.GetFloat(Key)));
    }

    [Fact]
    public void A_defence_above_the_damage_heals_and_the_unclamped_value_is_saved()
    {
        var health = Started(10f);
        health.TakeDamage(2f);
        health.defense = 5f;
        health.enableOnHitEvent = false;
        // Damage 2 minus defence 5 is -3, so 8 becomes 11. The current value is clamped to 10,
        // while 11 is stored.
        health.TakeDamage(2f);
        Assert.Equal((10f, 11f, "hit 2"), (health.CurrentHealth, Preferences.GetFloat(Key), story.Take()));
    }

    [Fact]
    public void A_rising_maximum_adds_health_and_a_falling_one_clamps_at_the_next_change()
    {
        var health = Started(100f);
        health.TakeDamage(60f);
        // Health of 40 gains the 50 added to the maximum, giving 90. Lowering the maximum to 50
        // leaves it there until the next damage makes 89, which is clamped to 50.
        health.SetMaxHealth(150f);
        health.SetMaxHealth(50f);
        Assert.Equal(90f, health.CurrentHealth);
        health.TakeDamage(1f);
        Assert.Equal(50f, health.CurrentHealth);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_maximum_that_rises_before_the_first_frame_leaves_the_saved_health(bool duringCreation)
    {
        // A later rise from 100 to 120 would add 20 and give 90. Before the first frame, the saved
        // 70 must stand.
        Preferences.SetFloat(Key, 70f);
        var maximum = new ScriptableFloat { id = "max", defaultValue = 100f };
        var health = Cast.Spawn(root =>
        {
            var made = root.Add(Saved(new MirvoFloat(0f, maximum)));
            if (duringCreation)
                root.Add(new Raiser { variable = maximum });
            return made;
        });
        if (!duringCreation)
            maximum.Set(120f);
        host.Step();
        Assert.Equal((70f, 120f), (health.CurrentHealth, health.CurrentMaxHealth));
    }

    [Fact]
    public void A_maximum_of_zero_gives_a_fraction_of_zero()
    {
        // Starts at 1 so that the expected 0 proves a write. Zero divided by zero would otherwise
        // give NaN.
        var fraction = new ScriptableFloat { id = "fraction", defaultValue = 1f };
        var bar = Bar(new Health
        {
            maxHealth = 0f,
            outputCurrentHealthPercentage = true,
            currentHealthPercentageOutputSF = fraction,
        });
        Assert.Equal((0f, 0f, "0%"), (fraction.Value, bar.bar.Value, bar.label!.Text));
    }

    [Fact]
    public void The_bar_shows_from_a_change_until_a_quiet_while_has_passed_or_death()
    {
        var bar = Bar(new Health { maxHealth = 200f });
        Assert.False(bar.myUIEG.IsVisible);

        bar.healthy.TakeDamage(125f);
        // 75 of 200 is 37.5 percent, shown as 38; later 25 of 200 is 12.5, shown as 12. Halves go
        // to the even number.
        Assert.Equal((0.375f, "38%"), (bar.bar.Value, bar.label!.Text));
        host.Run(1f);
        bar.healthy.TakeDamage(50f);
        // This is 2.9 after the first hit but 1.9 after the second, so a new change restarts the
        // quiet time. Another 0.2 ends it.
        host.Run(1.9f);
        Assert.Equal((true, "12%"), (bar.myUIEG.IsVisible, bar.label.Text));
        host.Run(0.2f);
        Assert.False(bar.myUIEG.IsVisible);

        bar.healthy.Heal(1f);
        Assert.True(bar.myUIEG.IsVisible);
        // Health is 26 here, so the hit kills, and death hides the bar without any wait.
        bar.healthy.TakeDamage(99f);
        Assert.False(bar.myUIEG.IsVisible);
    }

    private static Health Saved(MirvoFloat maximum) => new() { maxHealth = maximum, enableSaveLoad = true, saveLoadID = "ufo" };

    private Health Started(float maximum)
    {
        var health = Cast.Spawn(root => root.Add(Saved(maximum)));
        health.OnTakenDamage.AddListener((_, damage) => story.Add($"hit {damage}"));
        health.OnHeal.AddListener((_, amount) => story.Add($"healed {amount}"));
        health.OnDeathSelf.AddListener(_ => story.Add("died self"));
        story.Follow(health.OnDeath, "died");
        story.Follow(health.OnRespawned, "respawned");
        // Listeners are attached before this frame, because a saved death is announced during it.
        host.Step();
        return health;
    }

    private HealthBar Bar(Health health)
    {
        var bar = Cast.Spawn(root =>
        {
            var rect = Canvas.CreateInWorld("Bar", root.Transform, Vector2.One).Rect;
            return rect.Add(new HealthBar
            {
                healthy = root.Add(health),
                myUIEG = rect.Add(new UIElementGroup()),
                bar = rect.Add(new Slider()),
                label = rect.Add(new RichText()),
                healthTextDisplayType = HealthBar.HealthDisplayType.Percentage,
            });
        });
        host.Step();
        return bar;
    }

    private sealed class Raiser : Component
    {
        public ScriptableFloat variable = null!;

        /// <summary>
        /// Raises the maximum while the object is still waking, before any frame has run.
        /// </summary>
        protected override void OnCreated() => variable.Set(120f);
    }
}
