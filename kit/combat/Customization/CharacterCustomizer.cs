/*
 * Keeps for each group the index of the customization last applied, and moves it around in a ring.
 * The next and previous methods work out an index and hand it to ApplyMeshCustomization, which
 * checks it, dresses the CustomizableCharacter and records it. OnFirstFrame applies the defaults
 * in the order of the groups, so of two groups that share a category the later one wins.
 */
namespace MirvoKit.CharacterCustomization;

/// <summary>Steps a character through groups of customizations; scenes bind their arrow buttons to it.</summary>
public class CharacterCustomizer : Component
{
    private const int None = -1;

    public CustomizableCharacter character = null!;
    public MeshCustomizationGroupData[] meshGroups = [];

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < meshGroups.Length; i++)
        {
            if (meshGroups[i].defaultCustomizationIndex >= 0)
                ApplyMeshCustomization(i, meshGroups[i].defaultCustomizationIndex);
            else
                meshGroups[i].curCustomizationIndex = None;
        }
    }

    /// <summary>An index that the group lacks changes nothing.</summary>
    public void ApplyMeshCustomization(int groupIndex, int customizationIndex)
    {
        // The data is a class, so the index written below lands in the array's own entry. Only
        // customizationIndex is checked; groupIndex must be in range.
        var data = meshGroups[groupIndex];
        if (data.group.Customizations.ElementAtOrDefault(customizationIndex) is not { } customization)
            return;

        character.ApplyMeshCustomization(customization);
        data.curCustomizationIndex = customizationIndex;
    }

    /// <summary>
    /// With three choices, index 2 leads to 3, which wraps to 0. From None, −1 leads to 0, the
    /// first choice.
    /// </summary>
    public void ApplyNextMeshCustomizationInGroup(int groupIndex)
    {
        int next = meshGroups[groupIndex].curCustomizationIndex + 1;
        ApplyMeshCustomization(groupIndex, next < CountIn(groupIndex) ? next : 0);
    }

    /// <summary>
    /// From index 0 or None it wraps to the last choice. An empty group gives −1, which
    /// ApplyMeshCustomization ignores.
    /// </summary>
    public void ApplyPreviousMeshCustomizationInGroup(int groupIndex)
    {
        int previous = meshGroups[groupIndex].curCustomizationIndex - 1;
        ApplyMeshCustomization(groupIndex, previous >= 0 ? previous : CountIn(groupIndex) - 1);
    }

    private int CountIn(int groupIndex) => meshGroups[groupIndex].group.Customizations.Length;

    public class CustomizationGroupData
    {
        /// <summary>Applied at the first frame; negative for none.</summary>
        public int defaultCustomizationIndex = None;

        /// <summary>−1 until one has been applied.</summary>
        public int curCustomizationIndex { get; internal set; } = None;
    }

    public class GenericCustomizationGroupData<T> : CustomizationGroupData where T : CustomizationGroup
    {
        public T group = null!;
    }

    public class MeshCustomizationGroupData : GenericCustomizationGroupData<MeshCustomizationGroup>;
}
