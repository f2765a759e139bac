/*
 * Queues each region that a level-up opens and plays its reveal: focus camera on, a wait, barriers
 * and lock removed, a wait, camera off. Regions raise onFirstUnlocked, the handler enqueues them,
 * and a single routine empties the queue while it holds the joystick lock.
 */
namespace Saucer.Game;

/// <summary>Reveals newly opened regions one after the other, with the joystick off meanwhile.</summary>
public class SceneRegionsManager : Component
{
    private const float SecondsBeforeOpening = 1.5f;
    private const float SecondsAfterOpening = 0.75f;

    /// <summary>Only for <see cref="LevelUP"/>.</summary>
    public ScriptableFloat? playerLvlSF;

    private readonly Queue<SceneRegion> unlockedRegionsQueue = new();
    private List<SceneRegion> regions = [];
    private Routine? activateRegionsCamIE;

    public void ActivateRegionsCam()
    {
        // A running reveal picks up the new region from the queue itself; a second routine would
        // overlap the cameras.
        if (activateRegionsCamIE is not { IsRunning: true })
            activateRegionsCamIE = StartRoutine(Reveal());
    }

    /// <summary>For a development button.</summary>
    public void LevelUP() => playerLvlSF?.Add(1f);

    protected override void OnEnabled()
    {
        // The list is kept so that OnDisabled unsubscribes from the same regions.
        regions = Scenes.FindAll<SceneRegion>();
        foreach (var region in regions)
            region.onFirstUnlocked.AddListener(OnAnyRegionFirstUnlocked);
    }

    protected override void OnDisabled()
    {
        foreach (var region in regions)
            region.onFirstUnlocked.RemoveListener(OnAnyRegionFirstUnlocked);
    }

    private void OnAnyRegionFirstUnlocked(SceneRegion region)
    {
        unlockedRegionsQueue.Enqueue(region);
        ActivateRegionsCam();
    }

    private IEnumerator<Wait> Reveal()
    {
        JoystickLock.Hold(nameof(SceneRegionsManager));
        while (unlockedRegionsQueue.TryDequeue(out var region))
        {
            region.ActivateFocusCam();
            yield return Yielders.GetWaitForSeconds(SecondsBeforeOpening);
            // FirstUnlock leaves the barriers standing, so the way opens only here. Each region
            // takes 1.5 + 0.75 = 2.25 seconds, and two queued together take 4.5.
            region.HideLock();
            yield return Yielders.GetWaitForSeconds(SecondsAfterOpening);
            region.DeactivateFocusCam();
        }
        JoystickLock.Release(nameof(SceneRegionsManager));
    }
}
