using MirvoKit.Conditions;

namespace MirvoKit.Roguelike;

/// <summary>An upgrade picked from an offer. It saves how often it was taken and how many copies are in effect.</summary>
public abstract class Perk : IdentifiableAsset, IResettable
{
    /// <summary>What must have come true, since the perk was loaded, for it to be offered.</summary>
    public ConditionsGroup conditions = new();
    public bool unlimitedUsages;
    /// <summary>How often it can be taken in all; copies that were used up still count.</summary>
    public int maxUsages = 1;

    private int currentUsages;

    public int ActiveCopies { get; private set; }

    /// <summary>Set by the handler that applied the perk; called when the last copy is used up.</summary>
    public Action<Perk>? OnFullyConsumed { get; set; }

    private string UsagesKey => "PERK_USAGES_" + ID;
    private string CopiesKey => "PERK_COPIES_" + ID;

    public bool AreConditionsSatisfied() => (unlimitedUsages || currentUsages < maxUsages) && conditions.IsSatisfied();

    public void Activate()
    {
        Preferences.SetInt(UsagesKey, ++currentUsages);
        Preferences.SetInt(CopiesKey, ++ActiveCopies);
        OnActivated();
    }

    /// <summary>Applies the effect of one copy without counting or saving it.</summary>
    public void PhantomActivate() => OnActivated();

    public virtual void ResetObject()
    {
        currentUsages = ActiveCopies = 0;
        Preferences.Delete(UsagesKey);
        Preferences.Delete(CopiesKey);
        OnReset();
    }

    protected override void OnEnabled()
    {
        currentUsages = Preferences.GetInt(UsagesKey);
        ActiveCopies = Preferences.GetInt(CopiesKey);
        OnLoad();
        conditions.Initialize();
        conditions.Activate();
    }

    protected void ConsumeOne()
    {
        Preferences.SetInt(CopiesKey, --ActiveCopies);
        if (ActiveCopies > 0)
            return;

        OnConsumed();
        OnFullyConsumed?.Invoke(this);
    }

    /// <summary>The last copy was used up.</summary>
    protected virtual void OnConsumed() { }

    protected virtual void OnReset() { }

    /// <summary>Once for each copy: when it is taken, and again in every later scene that has a handler.</summary>
    protected virtual void OnActivated() { }

    protected virtual void OnLoad() { }
}
