/*
 * Checks how a Healthy component takes damage, dies, heals and saves its state, along with its
 * bar, immunity, sounds and floating damage numbers. Most tests build their subject with Started,
 * which wires its events into the shared story, then deal damage and advance the game through the
 * host. Taking the story returns the recorded events joined by commas and empties it, so a later
 * comparison covers just what happened since the previous one. Tests that need other settings or a
 * second run restart the same host.
 */
namespace MirvoKit.Tests.Characters;

public sealed class IntegerHealthTests : IDisposable
{
    private readonly Story story = new();

    /// <summary>
    /// The spawn range is zero because the number test compares positions; any random offset would
    /// make them unpredictable.
    /// </summary>
    private readonly TestHost host = new KitApp()
        .Settings(() => new DamageDisplayerSettings
        {
            SpawnRandomRange = 0f,
            DamageTextTemplate = new Template("Number", root => root.Add(new DamageText
            {
                label = root.Add<WorldText>(),
            })).Require<DamageText>(),
        })
        .Scene("Level")
        .Boot();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Event order is the contract here: the hit comes first, then the player credit and the push,
    /// then the death and its animation.
    /// </summary>
    [Fact]
    public void A_lethal_hit_tells_its_story_in_order_and_the_saved_dead_die_quietly()
    {
        // With a defense of 2.5, a hit of 1 still costs 1 rather than going negative, and a hit of
        // 200 becomes 197.5, reported as 198. The later hit of 5 adds nothing to the story because
        // the character is already dead.
        var health = Started(new Healthy { id = "boss", defense = 2.5f });
        health.TakeDamage(1);
        health.TakeDamage(200, hitByPlayer: true, pushBackPower: 1f, isCritical: true);
        health.TakeDamage(5);
        Assert.Equal("hit 1, hit 198, by player, push, died, critical True", story.Take());
        Assert.True(health.IsDeadByPlayer());

        // The restart ends the first run, and the same id lets the new component find the saved
        // death. It then raises the immediate death event instead of the normal one, sits on layer
        // 0 and has its bar switched off.
        host.Restart();
        health = Started(new Healthy { id = "boss" });
        Assert.Equal(
            ("dead already", 0, false), (story.Take(), health.SceneObject.Layer, health.healthbar!.SceneObject.IsActive));
        // Respawn restores the layer and writes full health, 100, under the id followed by
        // "_health"; ResetObject then removes that key altogether.
        health.Respawn();
        Assert.Equal((Cast.TargetLayer, 100), (health.SceneObject.Layer, Preferences.GetInt("boss_health")));
        health.ResetObject();
        Assert.False(Preferences.Has("boss_health"));
    }

    [Fact]
    public void An_early_revival_keeps_the_layer_and_a_hit_dealt_by_a_listener_kills_only_once()
    {
        // Revive runs before the host has stepped, so it must not overwrite the object's layer
        // with one that was not yet remembered.
        var health = Cast.Target(0f, 0f).Add<Healthy>();
        health.Revive();
        Assert.Equal(Cast.TargetLayer, health.SceneObject.Layer);

        story.Follow(health.OnDeath, "died");
        // The listener hits again from inside the first hit. The nested 100 kills, and when
        // control returns to the outer call it must not announce a second death.
        health.OnHitByPlayer.AddListener(() => health.TakeDamage(100));
        health.TakeDamage(1, hitByPlayer: true);
        Assert.Equal("died", story.Take());
    }

    [Fact]
    public void It_follows_its_shared_maximum_and_heals_by_what_is_added_to_its_output()
    {
        // The maximum is read from one shared value, while the health fraction is written to the
        // other and also listened to for changes.
        var (maximum, fraction) =
            (new ScriptableFloat { id = "max", defaultValue = 100f }, new ScriptableFloat { id = "fraction" });
        var health = Started(new Healthy { maxHealthFloat = new(0f, maximum), outHealthSF = fraction });

        // Damage of 85 leaves 15 of 100, a fraction of 0.15. Adding 0.25 to the output gives 0.40,
        // so health is 40, and raising the maximum by 50 adds the same 50, giving 90 rather than
        // 40 percent of 150.
        health.TakeDamage(85);
        fraction.Add(0.25f, false);
        maximum.Set(150f);
        Assert.Equal(90, health.GetCurHealth());
        // Lowering the maximum cuts health down to it, from 90 to 50.
        maximum.Set(50f);
        Assert.Equal(50, health.GetCurHealth());
        // A maximum of zero must give a fraction of 0, not the NaN that dividing zero by zero
        // would produce, even when a heal follows.
        maximum.Set(0f);
        health.Heal(1);
        Assert.Equal((0f, 0f), (fraction.Value, health.healthbar!.bar.Value));
        Assert.False(Preferences.Has("_health"));
    }

    /// <summary>
    /// The effect lasts for the given 1 second, while the protection runs 0.5 seconds longer. At
    /// 1.4 seconds the effect is off but the hit of 1 is still ignored; at 1.6 the hit of 2 lands.
    /// </summary>
    [Fact]
    public void A_timed_immunity_outlasts_its_effect_but_not_a_deactivation()
    {
        var effect = Cast.Spawn(root => root.Add<ParticleEffect>());
        var health = Started(new Healthy { extraImmunityTime = 0.5f, immunityPS = effect });

        health.SetImmuneForDuration("shield", 1f, showVFX: true);
        host.Run(0.9f);
        Assert.True(effect.SceneObject.IsActive);
        host.Run(0.5f);
        health.TakeDamage(1);
        Assert.False(effect.SceneObject.IsActive);
        host.Run(0.2f);
        health.TakeDamage(2);

        health.SetImmuneForDuration("shield", 1f, showVFX: true);
        // Switching the object off clears the fresh immunity, so the hit of 3 lands at once when
        // it is back on.
        health.SceneObject.SetActive(false);
        health.SceneObject.SetActive(true);
        health.TakeDamage(3);
        Assert.Equal("hit 2, hit 3", story.Take());
    }

    [Fact]
    public void The_catcher_trails_a_hit_and_a_hit_during_a_refill_wins()
    {
        var health = Started(new Healthy());
        var bar = health.healthbar!;

        // The bar drops to 0.5 immediately while the catcher stays at 1, then trails down to about
        // 0.49 after 0.3 seconds.
        health.TakeDamage(50);
        Assert.Equal((0.5f, 1f, true), (bar.bar.Value, bar.barCatcher.Value, bar.IsShown()));
        host.Run(0.3f);
        Assert.Equal(0.49f, bar.barCatcher.Value, 0.001f);

        // The heal refills gradually from 0.5 towards 0.8, so after 0.1 seconds the bar must lie
        // strictly between them.
        health.Heal(30);
        host.Run(0.1f);
        Assert.InRange(bar.bar.Value, 0.51f, 0.79f);
        // Health is already 80 although the bar still lags, so the hit leaves 20. An unfinished
        // refill that kept running would pull the bar away from 0.2.
        health.TakeDamage(60);
        host.Run(1.9f);
        Assert.Equal((0.2f, true), (bar.bar.Value, bar.IsShown()));
        // The bar is still shown 1.9 seconds after the last hit and hidden at 2.1.
        host.Run(0.2f);
        Assert.False(bar.myUIEG.IsVisible);
    }

    [Fact]
    public void Damage_numbers_rise_from_the_damage_point_are_reused_and_go_with_their_scene()
    {
        var health = Started(new Healthy());
        health.Transform.Position = Vector3.Right;
        health.TakeDamage(7);
        health.damageTarget = Cast.Point(5f, 1f, 0f);
        // The amount of 2.5 is shown as the whole number 2.
        DamageDisplayer.DisplayDamageOnHealthy(health, 2.5f);
        host.Run(0.5f);

        // Sorting by X gives a fixed order, since the two numbers appear at X 1 and X 5. Each is
        // expected 1.5 above its starting point after half a second.
        var numbers = Scenes.FindAll<DamageText>().OrderBy(number => number.Transform.Position.X).ToList();
        Assert.Equal(["7", "2"], numbers.Select(number => number.label.Text));
        Cast.AssertNear(new Vector3(1f, 1.5f, 0f), numbers[0].Transform.Position);
        Cast.AssertNear(new Vector3(5f, 2.5f, 0f), numbers[1].Transform.Position);

        // By now 1.1 seconds have passed and both numbers are gone from the active scene. The next
        // hit must show one of the same two objects again instead of a new one.
        host.Run(0.6f);
        health.TakeDamage(1);
        Assert.Contains(Assert.Single(Scenes.FindAll<DamageText>()), numbers);

        // After the scene change no number may remain, and a later hit must still produce one, so
        // the displayer cannot hold on to objects of the old scene.
        Scenes.Load(0);
        host.Step(2);
        Assert.Empty(Scenes.FindAll<DamageText>());
        Started(new Healthy()).TakeDamage(4);
        Assert.Equal("4", Assert.Single(Scenes.FindAll<DamageText>()).label.Text);
    }

    [Fact]
    public void Without_a_template_the_displayer_stays_idle()
    {
        // The app definition is replaced before the restart because settings are taken up at boot;
        // these carry no template, so nothing may be spawned, not even inactive.
        host.App = new KitApp().Settings(() => new DamageDisplayerSettings()).Define();
        host.Restart();
        Started(new Healthy()).TakeDamage(4);
        Assert.Empty(Scenes.FindAll<DamageText>(includeInactive: true));
    }

    [Fact]
    public void The_bar_hides_after_a_death_even_when_the_dead_are_switched_off_at_once()
    {
        var health = Started(new Healthy());
        // The death listener deactivates the whole object during the killing hit, so hiding the
        // bar cannot depend on work that needs it to stay active.
        health.OnDeath.AddListener(() => health.SceneObject.SetActive(false));
        health.TakeDamage(100);
        host.Run(0.3f);
        health.SceneObject.SetActive(true);

        Assert.Equal((false, false), (health.healthbar!.IsShown(), health.healthbar.myUIEG.IsVisible));
    }

    [Fact]
    public void Each_kind_of_hit_has_its_own_sound_and_the_killing_one_only_that_of_the_death()
    {
        var (hit, critical, death) = (Sounds.Tone(1f), Sounds.Tone(1f), Sounds.Tone(1f));
        var health = Started(new Healthy
        {
            hitAudio = { Clip = hit },
            criticalHitAudio = { Clip = critical },
            deathAudio = { Clip = death },
        });

        // The hits run on one character: two hits of 1 leave 98, so 100 kills. That last hit is
        // also critical, yet the death sound alone may play. Stopping playback after each round
        // keeps the earlier tone out of the next single-sound check.
        foreach (var (damage, isCritical, heard) in new[] { (1, false, hit), (1, true, critical), (100, true, death) })
        {
            health.TakeDamage(damage, isCritical: isCritical);
            Assert.Same(heard, Assert.Single(Sounds.Playing).clip);
            SFXPlayer.StopAll();
        }
    }

    /// <summary>
    /// Builds the character with a world-space bar as its child and returns it after one step.
    /// Listeners are attached before that step because a saved death is announced during start-up
    /// and would otherwise be missed.
    /// </summary>
    private Healthy Started(Healthy health)
    {
        Cast.Spawn(root =>
        {
            root.Layer = Cast.TargetLayer;
            var rect = Canvas.CreateInWorld("Bar", root.Transform, Vector2.One).Rect;
            return health.healthbar = rect.Add(new Healthbar
            {
                healthy = root.Add(health),
                myUIEG = rect.Add(new UIElementGroup()),
                bar = rect.Add(new Slider()),
                barCatcher = rect.Add(new Slider()),
            });
        });
        health.OnHit.AddListener((_, damage) => story.Add($"hit {damage}"));
        health.OnShouldPushBack.AddListener((_, _, _) => story.Add("push"));
        health.OnDeathAnimation.AddListener(critical => story.Add($"critical {critical}"));
        story.Follow(health.OnHitByPlayer, "by player");
        story.Follow(health.OnDeath, "died");
        story.Follow(health.OnImmediateDeathAnimation, "dead already");
        host.Step();
        return health;
    }
}
