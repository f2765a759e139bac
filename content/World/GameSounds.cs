/*
 * Binds sound clips to the events of play in one pass through Build, after which the events do the
 * rest. The UFO's modules, the hull, the level link and the quests are read there, so they have to
 * exist by then. Plain cases go through the Sound extension, while captures, level-ups and ready
 * quests pass a choice or a filter first, and AddHum switches a component instead of playing a
 * clip.
 */
using MirvoKit;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>Gives the events of play their sounds.</summary>
internal static class GameSounds
{
    public static void Build(Player player)
    {
        var (beam, cargo, hull) = (UfoModules.Vacuuming, UfoModules.Cargo, player.Healthy);
        AddHum(beam, hull);
        var (capture, bigCapture) = (Sounds.Capture, Sounds.BigCapture);
        // The threshold itself counts as big: a catch that fills exactly LargeSpace plays
        // bigCapture.
        beam.OnVacuumableCaptured.Bind((Vacuumable caught) =>
            SFXPlayer.Play(caught.CargoSpaceToFill >= UnitStats.LargeSpace ? bigCapture : capture));
        beam.OnOutOfStorageAlertStart.Sound(Sounds.Denied);
        cargo.OnCargoSpaceFilled.Sound(Sounds.HoldFull);
        UfoModules.LockedRegion.OnEnter.Sound(Sounds.Denied);
        PlayerLevels.Link.OnLevelUp.Bind(SoundLevelUp);

        hull.OnTakenDamage.Sound(Sounds.Hit);
        hull.OnHeal.Sound(Sounds.Repair);
        hull.OnDeath.Sound(Sounds.Explosion);
        hull.OnRespawned.Sound(Sounds.Respawn);

        foreach (var plan in Quests.All)
        {
            // WhenReady starts out as if the quest had been ready, so the sound needs an
            // OnUnFulfilled before the first OnFulfilled that plays it.
            plan.Quest.WhenReady(() => SFXPlayer.Play(Sounds.QuestReady));
            plan.Quest.OnAwardsClaimed.Sound(Sounds.QuestComplete);
        }
    }

    public static void Sound(this EngineEventBase happening, SFXClip sound) => happening.Bind(() => SFXPlayer.Play(sound));

    private static void AddHum(UFOVacuumingModule beam, MirvoKit.Healthy2.Healthy hull)
    {
        var hum = hull.SceneObject.Add(new BeamHum { hum = Sounds.Beam });
        beam.OnFirstVacuumableTargeted.Bind(() => hum.IsWorking = true);
        beam.OnLastVacuumableNoLongerTargeted.Bind(() => hum.IsWorking = false);
        // Death silences the hum by itself, without waiting for the beam to report its last target
        // gone.
        hull.OnDeath.Bind(() => hum.IsWorking = false);
    }

    /// <summary>A level that opens an island leaves the stage to that island's fanfare, whose chords would clash.</summary>
    private static void SoundLevelUp()
    {
        // Only an exact match mutes the sound: if regions opened at levels 3 and 5, level 4 would
        // still play it.
        if (!Enum.GetValues<Region>().Any(region => PlayerLevels.ToOpen(region) == PlayerLevels.Level.ValueInt))
            SFXPlayer.Play(Sounds.LevelUp);
    }
}
