/*
 * Listens to the vacuuming module while enabled, adds each captured object's experience to a
 * shared value and shows the amount on a pooled label. A label goes back to the pool when it
 * reports that it is hidden.
 */
namespace Saucer.Game;

/// <summary>Pays each captured object's experience and floats a label over it.</summary>
public class EXPHandler : Component
{
    public ScriptableFloat exp = null!;
    public UFOVacuumingModule? vacuumingModule;
    public UIETextLabel? textLabelTemplate;
    public float textLabelHideTime = 0.5f;
    public Vector3 textLabelOffset = Vector3.Up;

    private DynamicPool<UIETextLabel>? labelsPool;

    public void AddVacuumableEXP(Vacuumable vacuumable)
    {
        // Paid before a label is requested, so having no template or pool costs only the text.
        exp.Add(vacuumable.EXP);
        if (labelsPool?.RequestUnit() is not { } label)
            return;
        label.Transform.Position = vacuumable.Transform.Position + textLabelOffset;
        label.ShowLabel($"+{vacuumable.EXP} XP", instant: false, textLabelHideTime);
        label.OnHide.AddListener(OnLabelHidden);
    }

    protected override void OnEnabled() => vacuumingModule?.OnVacuumableCaptured.AddListener(AddVacuumableEXP);

    protected override void OnFirstFrame()
    {
        if (textLabelTemplate is not null)
            labelsPool = MirvoPooler.CreateOrGetPool(textLabelTemplate.Name, textLabelTemplate);
    }

    protected override void OnDisabled() => vacuumingModule?.OnVacuumableCaptured.RemoveListener(AddVacuumableEXP);

    private void OnLabelHidden(UIETextLabel label)
    {
        // Labels are reused, so a listener left on would pile up and release the same label more
        // than once.
        label.OnHide.RemoveListener(OnLabelHidden);
        labelsPool?.ReleaseUnit(label);
    }
}
