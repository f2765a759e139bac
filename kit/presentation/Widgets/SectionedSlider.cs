namespace MirvoKit;

/// <summary>
/// Drives the 0..1 slider on its object so that the fill never stops inside a separator mark: progress at a separator fills up
/// to its near edge, and the next bit continues from its far edge.
/// </summary>
public sealed class SectionedSlider : UIComponent
{
    public bool initializeOnAwake = true;

    /// <summary>In order of placement.</summary>
    public List<Separator> separators = [];

    /// <summary>The separators are drawn at their forced placements rather than at their logical ones.</summary>
    public bool useVisualPlacement;

    [Authored] private readonly List<Section> sections = [];
    [Authored] private float value;
    private Slider? slider;

    public bool UseVisualPlacement => useVisualPlacement;

    /// <summary>The logical progress.</summary>
    public float Value
    {
        get => value;
        set => Set(value);
    }

    protected override void OnCreated()
    {
        slider = Get<Slider>();
        if (initializeOnAwake)
            Initialize();
    }

    /// <summary>Rebuilds the sections from the separators.</summary>
    public void Initialize()
    {
        sections.Clear();
        var previous = default(Separator);
        for (int i = 0; i < separators.Count; i++)
        {
            var next = separators[i];
            float clearFrom = i == 0 ? next.Size / 2f : previous.Placement + previous.Size / 2f;
            if (next.Placement > clearFrom)
                AddSection(previous, next.Placement, DrawnCentre(next) - next.Size / 2f);
            previous = next;
        }
        if (separators.Count > 0)
            AddSection(previous, 1f, 1f);
    }

    public void CreateSeparators(IEnumerable<Separator> newSeparators)
    {
        separators = [.. newSeparators];
        Initialize();
    }

    /// <summary>Call <see cref="Initialize"/> when all placements are set. An index without a separator is ignored.</summary>
    public void SetSeparatorPlacement(int separatorIndex, float placement)
    {
        if (separatorIndex >= 0 && separatorIndex < separators.Count)
            separators[separatorIndex] = separators[separatorIndex] with { Placement = placement };
    }

    /// <summary>A value that lies in no section goes to the slider as it is.</summary>
    public void Set(float input)
    {
        if (!slider.IsAlive())
            return;
        value = input;
        slider.Value = Displayed(input);
    }

    private float DrawnCentre(Separator separator) => useVisualPlacement ? separator.ForcedVisualPlacement : separator.Placement;

    private void AddSection(Separator after, float end, float visualEnd)
    {
        var section = new Section(after.Placement, end, DrawnCentre(after) + after.Size / 2f, visualEnd);
        if (section.SectionVisualSize > 0f)
            sections.Add(section);
    }

    private float Displayed(float input)
    {
        foreach (var section in sections)
        {
            if (section.SectionStart <= input && input <= section.SectionEnd)
                return section.ToVisual(input);
        }
        return input;
    }

    /// <summary>A mark on the bar: its logical centre, its width and its drawn centre, as fractions of the bar.</summary>
    public readonly record struct Separator(float Placement, float Size, float ForcedVisualPlacement = 0f);

    /// <summary>A logical range from one separator's centre to the next, and the free stretch of the bar that shows it.</summary>
    public readonly record struct Section(float SectionStart, float SectionEnd, float SectionVisualStart, float SectionVisualEnd)
    {
        public float SectionSize => SectionEnd - SectionStart;

        public float SectionVisualSize => SectionVisualEnd - SectionVisualStart;

        internal float ToVisual(float input) =>
            KHelper.Remap(input, SectionStart, SectionEnd, SectionVisualStart, SectionVisualEnd);
    }
}
