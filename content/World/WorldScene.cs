/*
 * Assembles the game scene in code, in an order set by what each step hands to the next. The
 * player is built before the cameras, which take its transform, and before the bases, which take
 * both it and the respawner. The bases, keyed by region plan, go into the borders, whose regions
 * end up in the HUD. One quest popup is shared as the focus of the farm panels, the quest stations
 * and the HUD.
 */
using MirvoKitExperimental.Quests;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>The one scene that the game is played in.</summary>
public static class WorldScene
{
    public const string Name = "World";

    public static void Build()
    {
        Layers.SetUpCollisions();
        AddServices();
        Scenery.Build();

        var player = UfoBuilder.Build();
        Cameras.Build(player.Transform);
        var respawner = AddRespawner();

        // ToDictionary runs at once, so the base of every plan is built before Resume is called.
        // Two equal plans would throw here.
        var bases = RegionPlans.All.ToDictionary(plan => plan, plan => Bases.Build(plan, player, respawner));
        Bases.Resume(player, respawner);
        var regions = Borders.Build(bases);
        Bases.AddGuide();
        // ToList builds the spawners here and only once; a lazy query would build them again each
        // time it was enumerated.
        var spawners = RegionPlans.All.SelectMany(Spawners.Build).ToList();
        var focus = QuestPopup.Build();
        foreach (var plan in RegionPlans.All.Where(plan => plan.Farm is not null))
            FarmPanel.Build(Sites.Farm(plan), focus);
        foreach (var plan in RegionPlans.All.Where(plan => plan.Ruin is not null))
            Sites.Ruin(plan);
        QuestStations.Build(spawners, focus);

        Hud.Build(focus, player.Healthy, regions);
        GameSounds.Build(player);
    }

    private static void AddServices()
    {
        var services = new SceneObject("Services");
        services.Add<SceneReferencesGame>();
        services.Add<DateTimeManager>();
        services.Add(new QuestsManager { unlockOnStart = true, categoriesContainer = Quests.Categories });
        services.Add(new AnalyticsManager { playerLvlSF = PlayerLevels.Level });
        services.Add(new SceneRegionsManager { playerLvlSF = PlayerLevels.Level });
    }

    private static UFOPlayerRespawner AddRespawner() => new SceneObject("Respawner").Add(new UFOPlayerRespawner
    {
        spawnPoint = new SceneObject("Spawn point").Transform,
        deathCam = Cameras.Death(),
        cargoModule = UfoModules.Cargo,
        delayBeforeRespawn = Flight.CrashTime,
        respawnDelay = Flight.MendTime,
        deathVFX = Explosion(),
        validConsumablesToLose = Currencies.WholeCargo,
    });

    /// <summary>
    /// The respawner moves the effect to the ground under the wreck, so the blast itself is a child at hover height.
    /// </summary>
    private static ParticleEffect Explosion()
    {
        var ground = new SceneObject("Explosion");
        Effects.Explosion(ground.AddChild("Blast", Vector3.Up * Flight.HoverHeight));
        // The effect component sits on the parent, so moving that object carries the blast along
        // at its offset.
        return ground.Add(new ParticleEffect { playOnActivation = false });
    }
}
