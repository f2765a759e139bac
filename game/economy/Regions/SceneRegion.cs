namespace Saucer.Game;

/// <summary>A part of the world that the colliders on this object close off until the player has a level.</summary>
public class SceneRegion : Component
{
    public bool unlockOnStart;
    public SceneObject? lockGO;

    /// <summary>Active during the region's reveal.</summary>
    public SceneObject? focusCam;

    public ResourcesBase? resourcesBase;
    public int targetPlayerLevel;
    public ScriptableFloat playerLevelSF = null!;

    public readonly EngineEvent<SceneRegion> onUnlocked = new();

    /// <summary>Raised when a level-up opens the region, not when it is found open at the start.</summary>
    public readonly EngineEvent<SceneRegion> onFirstUnlocked = new();

    public readonly EngineEvent<SceneRegion> onLocked = new();

    private Collider[] myColliders = [];
    private bool ignoreLockVisuals;

    public bool IsUnlocked { get; private set; }

    public int UnlockLevel => targetPlayerLevel;

    private bool HasLevel => playerLevelSF.ValueInt >= targetPlayerLevel;

    public ResourcesBase? GetResourceBase() => resourcesBase;

    public void Unlock() => SetUnlocked(true);

    public void Lock() => SetUnlocked(false);

    /// <summary>Leaves the barriers and the lock standing: from now on they are the reveal's to remove.</summary>
    public void FirstUnlock()
    {
        ignoreLockVisuals = true;
        Unlock();
        onFirstUnlocked.Invoke(this);
    }

    public void HideLock() => SetBarred(false);

    public void ShowLock() => SetBarred(true);

    public void ActivateFocusCam() => focusCam.IfAlive()?.SetActive(true);

    public void DeactivateFocusCam() => focusCam.IfAlive()?.SetActive(false);

    protected override void OnCreated()
    {
        myColliders = [.. SceneObject.Components.OfType<Collider>()];
        SetUnlocked(unlockOnStart || HasLevel);
    }

    protected override void OnEnabled() => playerLevelSF.OnValueChange.AddListener(OnPlayerLevelChanged);

    protected override void OnDisabled() => playerLevelSF.OnValueChange.RemoveListener(OnPlayerLevelChanged);

    private void OnPlayerLevelChanged(float level)
    {
        if (!IsUnlocked && HasLevel)
            FirstUnlock();
    }

    private void SetUnlocked(bool unlocked)
    {
        IsUnlocked = unlocked;
        if (!ignoreLockVisuals)
            SetBarred(!unlocked);
        (unlocked ? onUnlocked : onLocked).Invoke(this);
    }

    private void SetBarred(bool barred)
    {
        foreach (var barrier in myColliders)
            barrier.Enabled = barred;
        lockGO.IfAlive()?.SetActive(barred);
    }
}
