namespace MirvoKit;

/// <summary>
/// Runs its sub-sections in order and completes with the last. When saving, it resumes where it was: once completed it
/// completes at every start, until it is reset.
/// </summary>
public class GameSectionsContainer : GameSection
{
    public string id = "";
    public bool saveAndLoadActiveSections = true;
    public List<GameSection> sections = [];

    public readonly EngineEvent<GameSection> onSubSectionStart = new();
    public readonly EngineEvent<GameSection> onSubSectionComplete = new();

    private GameSection? awaited;
    private bool isStartingSubSection;
    private bool completedWhileStarting;

    /// <summary>−1 before the first sub-section, and their count after the last.</summary>
    public int ActiveSectionIndex
    {
        get;
        set
        {
            field = value;
            if (saveAndLoadActiveSections)
                Preferences.SetInt(ActiveSectionPrefsKey, value);
        }
    } = -1;

    public string ActiveSectionPrefsKey => id + "_ACTIVE_GAME_SECTION";

    public List<GameSection> Sections => sections;
    public EngineEvent<GameSection> OnSubSectionStart => onSubSectionStart;
    public EngineEvent<GameSection> OnSubSectionComplete => onSubSectionComplete;

    /// <summary>Null before the first sub-section and after the last.</summary>
    public GameSection? GetActiveSubSection() => sections.ElementAtOrDefault(ActiveSectionIndex);

    /// <summary>A sub-section that completes while it starts is announced as started first.</summary>
    public void StartSubSection(int sectionIndex)
    {
        var section = sections[sectionIndex];
        ActiveSectionIndex = sectionIndex;
        Await(section);

        (isStartingSubSection, completedWhileStarting) = (true, false);
        section.StartSection();
        isStartingSubSection = false;
        onSubSectionStart.Invoke(section);
        if (completedWhileStarting && awaited == section)
            OnSubSectionCompleted();
    }

    public void StartNextSectionOrComplete()
    {
        Await(null);
        if (++ActiveSectionIndex < sections.Count)
            StartSubSection(ActiveSectionIndex);
        else
            Complete();
    }

    public override void ResetObject()
    {
        if (saveAndLoadActiveSections)
            Preferences.Delete(ActiveSectionPrefsKey);
        foreach (var section in sections)
            section.ResetObject();
    }

    protected override void OnInitialized()
    {
        foreach (var section in sections)
            section.Initialize();
    }

    protected override void OnStarted()
    {
        int saved = saveAndLoadActiveSections ? Preferences.GetInt(ActiveSectionPrefsKey) : -1;
        int first = Math.Max(saved, 0);
        if (first >= sections.Count)
        {
            Complete();
            return;
        }
        StartSubSection(first);
        if (saved != -1)
            sections[first].RaiseLoadedFlag();
    }

    /// <summary>Only one sub-section is listened to, so a skipped one that completes late moves nothing on.</summary>
    private void Await(GameSection? section)
    {
        awaited?.onComplete.RemoveListener(OnSubSectionCompleted);
        awaited = section;
        awaited?.onComplete.AddListener(OnSubSectionCompleted);
    }

    private void OnSubSectionCompleted()
    {
        completedWhileStarting = isStartingSubSection;
        if (isStartingSubSection)
            return;
        var section = awaited!;
        Await(null);
        onSubSectionComplete.Invoke(section);
        StartNextSectionOrComplete();
    }
}
