/*
 * Keeps two separate records, the occupied space as a number and the resources as a list, and
 * writes both to Preferences. AddToCargo raises the two together, while ConsumeCargoResources
 * empties the list through HandOver and lowers the space by what its caller asks. The space is
 * therefore not computed from the amounts, and a change to one record must take care of the other.
 * Initialization loads the saved state, and events report later changes.
 */
namespace Saucer.Game;

/// <summary>The UFO's hold: the space in use and the resources aboard, saved after every change.</summary>
public class UFOCargoContainerModule : UFOInteractionModule, ICargoHolder
{
    private const string ConsumablesFolder = "Consumables/";

    public MirvoFloat cargoCapacity = 5f;
    /// <summary>
    /// Prefix of the three keys below; holds with the same ID would read and overwrite each other's
    /// cargo.
    /// </summary>
    public string saveLoadID = "";

    public readonly EngineEvent onCargoCapacityChanged = new();
    public readonly EngineEvent onCargoSpaceChanged = new();
    public readonly EngineEvent<List<ConsumableChange>> onCargoResourcesAdded = new();
    public readonly EngineEvent onCargoSpaceFilled = new();
    public readonly EngineEvent<Transform, ResourcesBase?> onCargoResourcesConsumed = new();
    public readonly EngineEvent onCargoResourcesConsumedGeneric = new();

    private readonly List<ConsumableChange> cargoResources = [];

    public EngineEvent OnCargoCapacityChanged => onCargoCapacityChanged;
    public EngineEvent OnCargoSpaceChanged => onCargoSpaceChanged;
    public EngineEvent<List<ConsumableChange>> OnCargoResourcesAdded => onCargoResourcesAdded;
    public EngineEvent OnCargoSpaceFilled => onCargoSpaceFilled;
    public EngineEvent<Transform, ResourcesBase?> OnCargoResourcesConsumed => onCargoResourcesConsumed;

    public string CargoOccupiedSpacePrefsKey => saveLoadID + "_CARGO_OCCUPIED_SPACE";
    public string CargoResourceNamesPrefsKey => saveLoadID + "_CARGO_RESOURCE_NAMES";
    public string CargoResourceAmountsPrefsKey => saveLoadID + "_CARGO_RESOURCE_AMOUNTS";

    public int CurrentCargoOccupiedSpace { get; private set; }

    public int CurrentCargoMaximumCapacity => cargoCapacity.ValueInt;

    /// <summary>The live list, in order of first arrival.</summary>
    public List<ConsumableChange> CurrentCargoResources => cargoResources;

    public ConsumableChange? CargoResources => cargoResources.FirstOrDefault();

    /// <summary>
    /// The sum is made in float, so large integers cannot overflow. With a capacity of 5 and 3 in
    /// use, an object of 2 just fits and one of 3 does not.
    /// </summary>
    public bool CanAddToCargo(int cargoSpace) => (float)CurrentCargoOccupiedSpace + cargoSpace <= cargoCapacity.Value;

    /// <summary>−1 when none is aboard.</summary>
    public float GetConsumableAmount(Consumable consumable) => cargoResources.EntryOf(consumable)?.changeAmount ?? -1f;

    /// <summary>False, with nothing changed, when the object does not fit.</summary>
    public bool AddToCargo(Vacuumable vacuumable)
    {
        if (!CanAddToCargo(vacuumable.CargoSpaceToFill))
            return false;
        CurrentCargoOccupiedSpace += vacuumable.CargoSpaceToFill;
        // AddAmount merges a resource that is already aboard and otherwise creates a new entry, so
        // later subtractions in the hold leave the object's own entries alone.
        foreach (var resource in vacuumable.CurrentResources)
            cargoResources.AddAmount(resource.consumable, resource.changeAmount);
        SaveCargo();

        onCargoSpaceChanged.Invoke();
        // Listeners get what this object brought, not the new totals, in a list of their own.
        onCargoResourcesAdded.Invoke([.. vacuumable.CurrentResources]);
        if (CurrentCargoOccupiedSpace >= cargoCapacity.Value)
            onCargoSpaceFilled.Invoke();
        return true;
    }

    public void ConsumeCargoResources(
        Transform baseTransform, ResourcesBase? resourceBase, List<ConsumableChange> toFill,
        int cargoSpaceToConsume, List<ConsumableChange>? validConsumables)
    {
        toFill.Clear();
        // Loops over a copy because entries are removed from the list on the way.
        foreach (var entry in cargoResources.ToArray())
        {
            if (HandOver(entry, validConsumables, toFill))
                cargoResources.Remove(entry);
        }
        // ResourcesBase passes −1, so an unloading there sets the space to 0. With 5 in use and 2
        // to consume, 3 remain.
        CurrentCargoOccupiedSpace = cargoSpaceToConsume < 0 ? 0 : CurrentCargoOccupiedSpace - cargoSpaceToConsume;

        onCargoSpaceChanged.Invoke();
        SaveCargo();
        // Runs before this method returns, so at a base the listeners are called before the
        // resources are credited.
        onCargoResourcesConsumed.Invoke(baseTransform, resourceBase);
        onCargoResourcesConsumedGeneric.Invoke();
    }

    /// <summary>An entry whose consumable is unknown, or whose amount is missing or unreadable, counts as absent.</summary>
    public void LoadCargo()
    {
        // A negative stored number is read as an empty hold.
        CurrentCargoOccupiedSpace = Math.Max(0, Preferences.GetInt(CargoOccupiedSpacePrefsKey));
        cargoResources.Clear();
        string[] names = Preferences.GetString(CargoResourceNamesPrefsKey).Split(',');
        string[] amounts = Preferences.GetString(CargoResourceAmountsPrefsKey).Split(',');
        // Names and amounts belong together by position, and Zip stops at the end of the shorter
        // list.
        foreach (var (name, text) in names.Zip(amounts))
        {
            // A negative amount is dropped as well; zero is kept.
            if (Assets.Load<Consumable>(ConsumablesFolder + name) is { } consumable
                && StoredText.Number(text) is >= 0f and float amount)
                cargoResources.Add(new ConsumableChange(consumable, amount));
        }
    }

    public void SaveCargo()
    {
        // LoadCargo relies on both lists having the same order, and on each name being that of an
        // asset in the consumables folder, without a comma in it.
        Preferences.SetInt(CargoOccupiedSpacePrefsKey, CurrentCargoOccupiedSpace);
        Preferences.SetString(CargoResourceNamesPrefsKey, string.Join(',', cargoResources.Select(item => item.consumable.Name)));
        Preferences.SetString(CargoResourceAmountsPrefsKey, string.Join(',', cargoResources.Select(item => item.changeAmount)));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Only a capacity backed by a scriptable variable can announce its changes here.
        cargoCapacity.ScriptableVariable?.OnValueChange.AddListener(FireOnCargoCapacityChangedEvent);
    }

    protected override void OnDisabled() =>
        cargoCapacity.ScriptableVariable?.OnValueChange.RemoveListener(FireOnCargoCapacityChangedEvent);

    protected override void OnInitialize()
    {
        base.OnInitialize();
        // Loading raises none of the cargo events, so a display has to read the first state
        // itself.
        LoadCargo();
    }

    /// <summary>Moves what the filter asks for of one entry, and tells whether the entry has left the hold.</summary>
    private static bool HandOver(ConsumableChange entry, List<ConsumableChange>? filter, List<ConsumableChange> toFill)
    {
        if (filter is null or [])
        {
            // The entry itself moves over, not a copy, which is fine only because the caller then
            // removes it from the hold.
            toFill.Add(entry);
            return true;
        }
        foreach (var wanted in filter)
        {
            if (wanted.consumable != entry.consumable)
                continue;
            // The call without a filter takes the branch above and hands over everything.
            if (wanted.changeAmount < 0f)
                return HandOver(entry, null, toFill);
            // Wanting 3 of 5 takes 3 and leaves 2 aboard; wanting 5 of 3 takes 3, and the entry
            // leaves the hold.
            float taken = MathF.Min(wanted.changeAmount, entry.changeAmount);
            entry.changeAmount -= taken;
            // Needs an entry of its own, since the old one may stay aboard with the rest.
            toFill.Add(new ConsumableChange(entry.consumable, taken));
            if (entry.changeAmount <= 0f)
                return true;
        }
        // Reached when the filter does not name the consumable or has left some of it.
        return false;
    }

    private void FireOnCargoCapacityChangedEvent(float amount) => onCargoCapacityChanged.Invoke();
}
