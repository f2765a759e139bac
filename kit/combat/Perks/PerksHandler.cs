namespace MirvoKit.Roguelike;

/// <summary>
/// Draws offers of perks, activates the chosen ones, and applies them again a frame after its scene has started.
/// </summary>
public class PerksHandler : Component, IResettable
{
    private const string AppliedPerksKey = "APPLIED_PERKS";

    public Perk[] selectablePerks = [];
    /// <summary>Every perk that may have been applied. A saved id that names none of them is skipped.</summary>
    public Perk[] allPossiblePerks = [];
    public readonly EngineEvent<Perk> OnPerkUsed = new();

    private readonly List<Perk> availablePerks = [];
    private readonly List<Perk> tempAvailablePerks = [];
    private readonly List<Perk> activePerks = [];

    protected override void OnCreated()
    {
        RefreshAvailablePerksList();
        string[] ids = Preferences.GetString(AppliedPerksKey).Split(',', StringSplitOptions.RemoveEmptyEntries);
        activePerks.AddRange(ids.Distinct().Select(GetPerkByID).OfType<Perk>());
    }

    protected override void OnFirstFrame() => StartRoutine(ReapplyPerks());

    public void RefreshAvailablePerksList()
    {
        availablePerks.Clear();
        availablePerks.AddRange(selectablePerks.Where(static perk => perk.AreConditionsSatisfied()));
    }

    /// <summary>
    /// Fills the list with up to <paramref name="count"/> different perks that were available at the last refresh.
    /// </summary>
    public void GetRandomPerks(int count, List<Perk> pickedPerks)
    {
        pickedPerks.Clear();
        tempAvailablePerks.Clear();
        tempAvailablePerks.AddRange(availablePerks);
        while (pickedPerks.Count < count && tempAvailablePerks.Count > 0)
        {
            int index = Rng.Range(0, tempAvailablePerks.Count);
            pickedPerks.Add(tempAvailablePerks[index]);
            tempAvailablePerks.RemoveAt(index);
        }
    }

    public void ActivatePerk(Perk? perk)
    {
        if (!perk.IsAlive())
            return;

        perk.Activate();
        if (!activePerks.Contains(perk))
        {
            activePerks.Add(perk);
            string saved = Preferences.GetString(AppliedPerksKey);
            Preferences.SetString(AppliedPerksKey, saved.Length == 0 ? perk.ID : $"{saved},{perk.ID}");
            perk.OnFullyConsumed = OnPerkFullyConsumed;
        }

        OnPerkUsed.Invoke(perk);
    }

    public Perk? GetPerkByID(string perkID) => Array.Find(allPossiblePerks, perk => perk.ID == perkID);

    /// <summary>The live list, in the order of first applying.</summary>
    public IReadOnlyList<Perk> GetActivePerks() => activePerks;

    /// <summary>Forgets every perk. What they granted stays with the player until the scene is loaded again.</summary>
    public void ResetObject()
    {
        foreach (var perk in allPossiblePerks)
            perk.ResetObject();
        activePerks.Clear();
        Preferences.Delete(AppliedPerksKey);
    }

    private IEnumerator<Wait> ReapplyPerks()
    {
        // Counted now, because a copy that is taken during the wait applies itself.
        var saved = activePerks.ConvertAll(static perk => (Perk: perk, Copies: perk.ActiveCopies));
        yield return Wait.NextFrame;
        foreach (var (perk, copies) in saved)
        {
            for (int i = 0; i < Math.Min(copies, perk.ActiveCopies); i++)
                perk.PhantomActivate();
            perk.OnFullyConsumed = OnPerkFullyConsumed;
        }
    }

    private void OnPerkFullyConsumed(Perk perk)
    {
        if (activePerks.Remove(perk))
            Preferences.SetString(AppliedPerksKey, string.Join(',', activePerks.Select(static active => active.ID)));
        perk.OnFullyConsumed = null;
    }
}
