/*
 * Boots the kit under different settings, assets and stored preferences, and checks what start-up
 * leaves behind. Settings modules and assets are registered on the app before Boot, since start-up
 * reads them. Restart repeats the start-up on the same host, which shows what survives in the
 * preferences and in which order they are cleared and read.
 */
namespace MirvoKit.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// Spelled out so that the test can plant a value; it must match the key under which the kit
    /// stores the date.
    /// </summary>
    private const string FirstOpenKey = "MIRVO_DATETIME_FIRST_OPEN";

    [Fact]
    public void The_kit_starts_without_any_module_and_names_those_it_missed()
    {
        // Only the kit's own assembly is booted, with no settings modules, so each lookup has to
        // fall back: the miss is logged and the safe area is the screen's own.
        using var host = TestHost.Boot(typeof(MirvoSettings).Assembly);
        host.Step();

        Assert.True(MirvoSettings.IsInitialized);
        Assert.True(host.HasLogged("Couldn't find the settings object you're looking for (MirvoKit.GlobalManagersSettings)"));
        Assert.Equal(Screen.SafeArea, MirvoSafeAreas.SafeArea);
        host.ExpectLogged("Couldn't find the settings object");
    }

    [Theory]
    [InlineData(true, "GlobalManagers")]
    [InlineData(false, "Scene copy")]
    public void One_copy_of_the_global_managers_exists_and_the_first_module_of_a_kind_decides_which(bool enabled, string survivor)
    {
        // The two modules contradict each other, so the survivor shows which one was used. If the
        // first is enabled, the template's copy exists before the scene and the scene's copy gives
        // way; if it is disabled, the scene's copy is the only one.
        using var host = new KitApp()
            .Settings(() => new GlobalManagersSettings { Enabled = enabled })
            .Settings(() => new GlobalManagersSettings { Enabled = !enabled })
            .Asset("GlobalManagers", () => new Template("GlobalManagers", root => root.Add<GlobalManagers>()))
            .Scene("Level", () => new SceneObject("Scene copy").Add<GlobalManagers>())
            .Boot();
        Assert.Equal(survivor, Assert.Single(Scenes.FindAll<GlobalManagers>()).Name);

        // Loading the level again builds another scene copy, which must not lead to a second
        // instance.
        Scenes.Load(0);
        host.Step();

        Assert.Equal(survivor, Assert.Single(Scenes.FindAll<GlobalManagers>()).Name);
    }

    [Theory]
    [InlineData("Elsewhere", "<color=yellow>Couldn't find a global managers group.")]
    [InlineData("GlobalManagers", "has no GlobalManagers component")]
    public void A_missing_or_incomplete_managers_template_is_a_warning(string path, string warning)
    {
        // In the first case nothing lies under the expected path; in the second the template is
        // found but lacks the component. Neither may stop the boot.
        using var host = new KitApp()
            .Settings(() => new GlobalManagersSettings { Enabled = true })
            .Asset(path, () => new Template("Bare", _ => { }))
            .Boot();

        Assert.True(host.HasLogged(warning));
        Assert.Null(GlobalManagers.Instance);
    }

    [Fact]
    public void The_first_open_date_is_written_once_and_an_unreadable_one_is_left_alone()
    {
        using var host = KitApp.BootEmpty();
        var firstStart = host.Now;

        // Three days later the first date still stands, while Today has moved on by three.
        host.Restart(away: TimeSpan.FromDays(3));
        Assert.Equal(firstStart, MirvoDateTime.FirstOpen);
        Assert.Equal(firstStart.Date.AddDays(3), MirvoDateTime.Today);

        Preferences.SetString(FirstOpenKey, "soon");
        host.Restart();
        // An unreadable date yields MinValue, and the stored text is not overwritten.
        Assert.Equal((DateTime.MinValue, "soon"), (MirvoDateTime.FirstOpen, Preferences.GetString(FirstOpenKey)));
    }

    [Fact]
    public void Clearing_the_preferences_happens_before_the_services_read_theirs()
    {
        using var host = new KitApp().Settings(() => new EditorUtilitiesSettings { ClearPrefsOnPlay = true }).Boot();
        SFXPlayer.IsMuted = true;

        // The mute setting was stored before the restart. It would still be in force if the player
        // read its preferences before they were cleared.
        host.Restart();

        Assert.False(SFXPlayer.IsMuted);
        host.ExpectLogged("All stored preferences were cleared.");
    }
}
