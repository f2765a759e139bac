/*
 * Checks what is kept between sessions and scenes: login times, saved positions, the worn skin,
 * analytics entries and camera focus, along with the shape of the beam mesh. Most tests write
 * Preferences before the first frame, because that is when the components read them, then step the
 * host and compare. Host.Restart stands for leaving and coming back, and Minimise and Restore for
 * an absence within one run.
 */
using MirvoKit;

namespace Saucer.Game.Tests;

public sealed class PlayerTests
{
    [Fact]
    public void The_login_clock_counts_logins_and_measures_the_time_away()
    {
        using var field = new Field(() => new SceneObject("Clock").Add<DateTimeManager>());
        field.Host.Step();
        Assert.Equal((true, 1), (DateTimeManager.IsFirstLogin, DateTimeManager.LoginsCount));
        Assert.Equal(TimeSpan.Zero, DateTimeManager.PauseDuration);

        // Unreadable text under this key must neither make the next login a first one nor reset
        // the count.
        Preferences.SetString("FirstLogin", "long ago");
        field.Host.Restart(TimeSpan.FromMinutes(150));
        field.Host.Step();
        Assert.Equal((false, 2), (DateTimeManager.IsFirstLogin, DateTimeManager.LoginsCount));
        // The frames run around the restart may add a little time, so whole minutes are compared.
        // The 40 s below are exact because no frame runs in between.
        Assert.Equal(150, (int)DateTimeManager.PauseDuration.TotalMinutes);

        field.Host.Runtime.Minimise();
        field.Host.Now += TimeSpan.FromSeconds(40);
        field.Host.Runtime.Restore();
        Assert.Equal(TimeSpan.FromSeconds(40), DateTimeManager.PauseDuration);
    }

    [Fact]
    public void Leaving_before_the_first_frame_overwrites_no_save_and_is_no_absence()
    {
        using var field = new Field(() =>
        {
            new SceneObject("Clock").Add<DateTimeManager>();
            new SceneObject("Crate").Add<PositionSaver>();
            Preferences.SetString("Crate_POS", "1,2,3");
            Field.Spawner(new TimedGroupSpawner(), () => Field.Unit(new Vacuumable()), Field.FarAway);
        });

        // No frame has run yet, so the crate has not taken up its saved place. A save at this
        // moment would replace "1,2,3" with the position it was built at.
        field.Host.Runtime.Minimise();
        field.Host.Now += TimeSpan.FromSeconds(40);
        field.Host.Runtime.Restore();
        field.Host.Step();

        Assert.Equal(TimeSpan.Zero, DateTimeManager.PauseDuration);
        Assert.Equal(new Vector3(1f, 2f, 3f), Scenes.Find<PositionSaver>()!.Transform.Position);
        // The spawner must still begin with its full group of five, so leaving early may not store
        // an empty one.
        Assert.Equal(5, Scenes.Find<TimedGroupSpawner>()!.Spawns.Count);
    }

    /// <summary>
    /// "3,2,4" lies over the ground and gives x = 3. "900,0,4" is far off the 40-wide ground, so
    /// the UFO keeps its 7. "3,5" has too few numbers for a position and leads to 0.
    /// </summary>
    [Theory]
    [InlineData("3,2,4", 3f)]
    [InlineData("900,0,4", 7f)]
    [InlineData("3,5", 0f)]
    public void The_UFO_starts_on_the_ground_nearest_its_saved_place_or_stays_put(string saved, float x)
    {
        using var field = new Field(() =>
        {
            new SceneObject("Ground").Add(new NavSurface { size = new Vector2(40f), obstacleLayers = LayerMask.None });
            Preferences.SetString("PLAYER_SPAWN_POSITION", saved);
        });
        // Starting at 7 tells staying put apart from the other two outcomes, 3 and 0.
        Field.Ufo.myRB.Position = Vector3.Right * 7f;
        field.Host.Step();
        Assert.Equal(x, Field.Ufo.myRB.Position.X, 0.4f);
    }

    [Fact]
    public void The_spawn_position_is_kept_under_the_key_the_player_names()
    {
        using var field = new Field(() =>
        {
            new SceneObject("Ground").Add(new NavSurface { size = new Vector2(40f), obstacleLayers = LayerMask.None });
            Preferences.SetString("PLAYER_SPAWN_POSITION", "-3,0,0");
            Preferences.SetString("HANGAR", "3,2,4");
        });
        // The key has to be set before the first step, in which the starting place is read.
        Field.Ufo.playerPositionPref = "HANGAR";
        field.Host.Step();
        Assert.Equal(3f, Field.Ufo.myRB.Position.X, 0.4f);

        Field.Ufo.SavePlayerPosition(new Vector3(5f, 0f, 1f));
        Assert.Equal(("5,0,1", "-3,0,0"), (Preferences.GetString("HANGAR"), Preferences.GetString("PLAYER_SPAWN_POSITION")));
        Field.Ufo.ResetObject();
        // The reset removes the named key and leaves the entry under the other key alone.
        Assert.Equal((false, true), (Preferences.Has("HANGAR"), Preferences.Has("PLAYER_SPAWN_POSITION")));
    }

    [Fact]
    public void A_position_is_saved_under_the_objects_name_and_scene()
    {
        using var field = new Field(() => new SceneObject("Crate").Add(new PositionSaver { sceneDependant = true }));
        field.Host.Step();
        // No save is asked for here, so the new position has to reach the preferences by way of
        // the restart.
        Scenes.Find<PositionSaver>()!.Transform.Position = new Vector3(1.5f, 0f, -2f);
        field.Host.Restart();
        field.Host.Step();
        // With sceneDependant set, the scene name "Field" becomes part of the key; without it the
        // key is "Crate_POS".
        Assert.Equal("1.5,0,-2", Preferences.GetString("Crate_Field_POS"));
        Assert.Equal(1.5f, Scenes.Find<PositionSaver>()!.Transform.Position.X);
    }

    [Fact]
    public void Analytics_logs_the_first_level_once_then_each_level_and_death()
    {
        // The manager must react to the number changed further down, so repeated calls have to
        // lead to the same asset, not to separate copies.
        static ScriptableFloat Level() => Assets.Define(() => new ScriptableFloat { defaultValue = 1f });
        using var field = new Field(() => new SceneObject("Analytics").Add(new AnalyticsManager { playerLvlSF = Level() }));
        field.Host.Step();
        field.Host.Restart();
        field.Host.Step();
        // 1 + 2 = 3: a jump of two levels is logged as one completion and one start, that of level
        // 3.
        Level().Add(2f);
        Field.Ufo.Healthy.TakeDamage(1000f);

        // "Analytics: " is 11 characters long, which is what the slice cuts off. The restart must
        // not add another "level started 1".
        Assert.Equal(
            ["level started 1", "level completed", "level started 3", "player_death"],
            field.Host.Logged.Select(entry => entry.Message)
                .Where(line => line.StartsWith("Analytics: ")).Select(line => line[11..]));
    }

    [Fact]
    public void The_newest_focus_shows_until_all_have_ended_and_none_outlasts_its_scene()
    {
        using var field = new Field(() => new SceneObject("Focus").Add(new FocusCamManager
        {
            focusCamTemplate = new Template("View", root => root.Add<VirtualCamera>()).Require<VirtualCamera>(),
        }));
        var second = new SceneObject("Second").Transform;
        FocusCamManager.Focus("a", Field.Ufo.Transform);
        FocusCamManager.Focus("b", second);
        // Ending the older focus must leave the newer one showing.
        FocusCamManager.End("a");
        Assert.Same(second, Assert.Single(Scenes.FindAll<VirtualCamera>()).follow);

        // "b" is deliberately not ended. If it outlived the scene, ending "c" would bring its view
        // back and the last check would find a camera.
        Scenes.Load(0);
        field.Host.Step();
        FocusCamManager.Focus("c", Field.Ufo.Transform);
        FocusCamManager.End("c");
        Assert.Empty(Scenes.FindAll<VirtualCamera>());
    }

    /// <summary>
    /// With nothing saved the default is worn. A saved name missing from the table gives no skin at
    /// all, not the default.
    /// </summary>
    [Theory]
    [InlineData(null, "Plain")]
    [InlineData("Gold", "Gold")]
    [InlineData("../Consumables/Wood", null)]
    public void A_group_wears_its_saved_skin_when_the_asset_table_knows_it(string? saved, string? worn)
    {
        using var field = new Field();
        foreach (string name in (string[])["Plain", "Gold"])
            Assets.Table.Add($"Skins/{name}", () => new Template(name, _ => { }));
        if (saved is not null)
            Preferences.SetString("Fleet_SKIN", saved);
        ObjectSkinner[] fleet = [new SceneObject("A").Add<ObjectSkinner>(), new SceneObject("B").Add<ObjectSkinner>()];
        new SceneObject("Group").Add(new GroupObjectSkinner
        {
            objectSkinners = fleet,
            objectID = "Fleet",
            skinsPath = "Skins",
            defaultSkin = "Plain",
            autoLoadSavedSkin = true,
        });

        field.Host.Step(3);

        Assert.All(fleet, skinner => Assert.Equal(worn, skinner.CurrentSkin()?.Name));
    }

    [Fact]
    public void The_beam_reaches_the_ground_and_follows_its_radius()
    {
        using var field = new Field();
        var radius = new ScriptableFloat { id = "Radius", defaultValue = 3f };
        var holder = new SceneObject("Beam") { Transform = { Position = Vector3.Up * 10f } };
        var cone = holder.Add<MeshRenderer>();
        holder.Add(new UFOBeam { lowerRadius = radius, meshFilter = cone });
        field.Host.Step();
        radius.Set(4f);
        // 42 positions make two rings of 21, and 120 indices make 20 segments of two triangles
        // each.
        Assert.Equal((42, 120), (cone.mesh!.Positions.Length, cone.mesh.Indices.Length));
        // Index 21 begins the lower ring. It lies 10 below the holder, which stands at height 10,
        // and 4 out, the radius set after the first frame.
        Assert.Equal(new Vector3(4f, -10f, 0f), cone.mesh.Positions[21]);
    }
}
