/*
 * Tracks which regions are unlocked and once a second points the guide arrow at the nearest of
 * their bases. Region events keep the list current, and the Checking routine reads it. Guiding
 * starts on the first frame, when the player becomes known, and again on each later enabling;
 * disabling stops the routine and deactivates the arrow.
 */
namespace Saucer.Game;

/// <summary>While enabled, keeps a guide arrow on the nearest base among the unlocked regions.</summary>
public class ResourceBaseGuideArrowHandler : Component
{
    private const float SecondsBetweenChecks = 1f;

    public GuideArrow guideArrow = null!;

    /// <summary>
    /// Kept in the order of unlocking, which decides between equal distances.
    /// </summary>
    private readonly List<SceneRegion> unlockedRegions = [];
    private List<SceneRegion> regions = [];
    /// <summary>
    /// The base last handed to the arrow, so that the target is set only when the nearest one
    /// changes.
    /// </summary>
    private ResourcesBase? curResourceBase;
    private Transform? playerTransform;
    private Routine? checking;

    /// <summary>Measured on the ground. Of two equally near, that of the region unlocked first.</summary>
    public ResourcesBase? GetNearestResourceBase()
    {
        if (playerTransform is null)
            return null;
        ResourcesBase? nearest = null;
        float least = float.PositiveInfinity;
        foreach (var region in unlockedRegions)
        {
            if (region.GetResourceBase() is not { } candidate)
                continue;
            // The squared length orders bases just as the length would, without a root: offsets of
            // 3 and 4 give 25.
            float distance = ((candidate.Transform.Position - playerTransform.Position) with { Y = 0f }).LengthSquared();
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }
        return nearest;
    }

    /// <summary>
    /// Collected once, so a region created later is not followed.
    /// </summary>
    protected override void OnCreated() => regions = Scenes.FindAll<SceneRegion>();

    protected override void OnEnabled()
    {
        foreach (var region in regions)
        {
            region.onUnlocked.AddListener(OnRegionUnlocked);
            region.onLocked.AddListener(OnRegionLocked);
            // Brings the list up to date with changes that happened while this was disabled and
            // not listening.
            if (region.IsUnlocked)
                OnRegionUnlocked(region);
            else
                OnRegionLocked(region);
        }
        // Null on the first enabling, where OnFirstFrame starts the guiding instead; without the
        // test it would start twice.
        if (playerTransform is not null)
            StartGuiding();
    }

    protected override void OnFirstFrame()
    {
        playerTransform = SceneReferences.PlayerTransform;
        StartGuiding();
    }

    protected override void OnDisabled()
    {
        foreach (var region in regions)
        {
            region.onUnlocked.RemoveListener(OnRegionUnlocked);
            region.onLocked.RemoveListener(OnRegionLocked);
        }
        checking?.Stop();
        guideArrow.IfAlive()?.Deactivate(immediate: false);
    }

    private void OnRegionUnlocked(SceneRegion region)
    {
        // Enabling again reports regions that are already listed, and a second entry would outlast
        // one removal.
        if (!unlockedRegions.Contains(region))
            unlockedRegions.Add(region);
    }

    private void OnRegionLocked(SceneRegion region) => unlockedRegions.Remove(region);

    private void StartGuiding()
    {
        checking = StartRoutine(Checking());
        // Has an effect only if the arrow already has a living target.
        guideArrow.Activate();
    }

    private IEnumerator<Wait> Checking()
    {
        while (true)
        {
            // With no base to be found, the arrow keeps its former target.
            if (GetNearestResourceBase() is { } nearest && nearest != curResourceBase)
            {
                curResourceBase = nearest;
                guideArrow.SetTarget(nearest.Transform);
            }
            yield return Yielders.GetWaitForSeconds(SecondsBetweenChecks);
        }
    }
}
