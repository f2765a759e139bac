using MirvoKit.CharacterControls;

namespace MirvoKit;

/// <summary>
/// Something a character does in combat besides its weapon's own attacks. The asset is a pattern: a <see cref="CharacterCombat"/>
/// works on a numbered instance, which has the usages and the cooldown.
/// </summary>
public abstract class CharacterCombatAbility : IdentifiableAsset, IInstanceableAsset
{
    public Sprite? onCooldownIcon;
    /// <summary>Seconds of game time between performances.</summary>
    public float cooldown = 1f;

    protected CharacterCombat characterCombat = null!;
    protected ICharacterController? characterController;

    private bool isReady;
    private bool isPerforming;
    private bool isRetired;
    private CancellationTokenSource? cooldownCTS;

    public int InstanceNumber { get; set; }
    public string OriginalID => ID;
    public bool IsInstance { get; set; }
    public IInstanceableAsset InstancableSO => this;
    public Sprite? OnCooldownIcon => onCooldownIcon;
    public float Cooldown => cooldown;
    public int RemainingUsages { get; private set; }
    public bool InfiniteUsages { get; private set; }
    public EngineEvent OnReady { get; } = new();
    public EngineEvent OnPerformed { get; } = new();
    public EngineEvent OnUsagesAdded { get; } = new();

    /// <summary>Raised as the last usage is spent, before that performance takes effect.</summary>
    public EngineEvent<CharacterCombatAbility> OnOutOfUsages { get; } = new();

    /// <summary>True for an ability that the player triggers from a slot, false for a passive one.</summary>
    public abstract bool IsActiveAbility { get; }

    /// <summary>Whether deactivating now would cut short something that the ability has started.</summary>
    protected internal virtual bool IsBusy => isPerforming;

    private bool HasCooldown => cooldown > CompactCouroutines.Instant;
    private bool HasUsagesLeft => InfiniteUsages || RemainingUsages > 0;

    /// <summary>Binds the instance to a host and makes it ready, ending a cooldown that still runs.</summary>
    public void Activate(CharacterCombat characterCombat, bool infiniteUsages, int usages)
    {
        CancelCooldown();
        this.characterCombat = characterCombat;
        characterController = characterCombat.CharacterController;
        (RemainingUsages, InfiniteUsages, isRetired) = (usages, infiniteUsages, false);
        BecomeReady();
        OnActivate();
    }

    public void Deactivate() => OnDeactivate();

    public void AddUsages(int usages)
    {
        RemainingUsages += usages;
        OnUsagesAdded.Invoke();
    }

    /// <summary>False, with nothing used up, when the ability, its host or the character cannot act now.</summary>
    public bool PerformAction()
    {
        if (!isReady || isRetired || !HasUsagesLeft || !CanPerformAction())
            return false;
        if (!characterCombat.IsPlaying || characterCombat.IsPaused || characterController is not { CanPerformNewAction: true })
            return false;

        characterController.PerformAction(Name);
        isPerforming = true;
        if (!InfiniteUsages && --RemainingUsages == 0)
            OnOutOfUsages.Invoke(this);
        if (HasCooldown && HasUsagesLeft)
            StartCooldown();

        OnPerformAction();
        OnPerformed.Invoke();
        isReady = !HasCooldown;
        return true;
    }

    /// <summary>Refuses further performances, which a passive ability would start by itself while its last one ends.</summary>
    internal void Retire() => isRetired = true;

    protected override void OnDisabled() => CancelCooldown();

    /// <summary>The effect. It ends, at once or later, with <see cref="OnFinishPerformAction"/>.</summary>
    protected virtual void OnPerformAction() { }

    protected abstract bool CanPerformAction();

    protected virtual void OnActivate() { }

    protected virtual void OnDeactivate() { }

    /// <summary>Frees the character for its next action.</summary>
    protected void OnFinishPerformAction()
    {
        isPerforming = false;
        characterController?.FinishPerformingAction(Name);
    }

    private void StartCooldown()
    {
        CancelCooldown();
        cooldownCTS = new CancellationTokenSource();
        CoolDown(cooldownCTS.Token).Forget();
    }

    private async FrameTask CoolDown(CancellationToken cancellation)
    {
        await MirvoTasker.Wait(cooldown, cancellation);
        if (!cancellation.IsCancellationRequested)
            BecomeReady();
    }

    private void CancelCooldown()
    {
        cooldownCTS?.Cancel();
        cooldownCTS?.Dispose();
        cooldownCTS = null;
    }

    private void BecomeReady()
    {
        isReady = true;
        OnReady.Invoke();
    }
}
