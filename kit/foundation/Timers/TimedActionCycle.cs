namespace MirvoKit;

/// <summary>
/// Divides the calendar into back-to-back cycles from a stored anchor. Only the anchor is stored, so once the first cycle is
/// over, every creation of the component announces the current cycle as new.
/// </summary>
public sealed class TimedActionCycle : Component, ITimer
{
    private const string PrefsKeyCycleStartDatePrefix = "MIRVO_TIMED_ACTION_CYCLE_START_DATE_";

    public string id = "";
    public TimeSpanSimple cycleDuration = new();

    /// <summary>Anchors the cycles at the first opening of the game rather than at this component's first creation.</summary>
    public bool useGameFirstOpenDate = true;

    public readonly EngineEvent OnNewCycleStarted = new();

    private DateTime cycleStartDate;

    public string ID => id;

    /// <summary>The seconds left in this cycle.</summary>
    public double CurrentTime => (cycleStartDate - MirvoDateTime.Now + cycleDuration.TimeSpan()).TotalSeconds;

    public bool IsCountingDown => true;

    protected override void OnCreated()
    {
        Timers.RegisterTimer(this);
        cycleStartDate = LoadAnchor();
    }

    protected override void OnEnabled()
    {
        if (cycleDuration.TimeSpan() > TimeSpan.Zero)
        {
            StartNewCycleIfDue();
            return;
        }
        MirvoDebugger.Log("Timed Action Cycle", "A cycle needs a duration above zero.", MirvoDebugger.LogType.Error, this);
        Enabled = false;
    }

    protected override void OnFrame() => StartNewCycleIfDue();

    /// <summary>A stored text that is no date is passed over, but never replaced.</summary>
    private DateTime LoadAnchor()
    {
        string key = PrefsKeyCycleStartDatePrefix + id;
        if (StoredText.Date(Preferences.GetString(key)) is { } stored)
            return stored;
        var anchor = useGameFirstOpenDate ? MirvoDateTime.FirstOpen : MirvoDateTime.Now;
        if (!Preferences.Has(key))
            Preferences.SetString(key, anchor.ToString());
        return anchor;
    }

    private void StartNewCycleIfDue()
    {
        if (CurrentTime >= 0)
            return;
        var duration = cycleDuration.TimeSpan();
        cycleStartDate += duration * Math.Floor((MirvoDateTime.Now - cycleStartDate) / duration);
        OnNewCycleStarted.Invoke();
    }
}
