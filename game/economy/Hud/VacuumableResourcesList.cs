/*
 * Writes the object's current resources through the base class in the first frame, and again at
 * each change raised while it is enabled; without an object it does nothing.
 */
namespace Saucer.Game;

/// <summary>What one vacuumable object carries.</summary>
public class VacuumableResourcesList : ResourcesList
{
    public Vacuumable? vacuumable;
    public RichText resourcesListTxt = null!;

    public override void UpdateVisuals()
    {
        if (vacuumable is not null)
            Write(resourcesListTxt, vacuumable.CurrentResources);
    }

    protected override void OnEnabled() => vacuumable?.OnResourcesChange.AddListener(UpdateVisuals);

    protected override void OnFirstFrame() => UpdateVisuals();

    protected override void OnDisabled() => vacuumable?.OnResourcesChange.RemoveListener(UpdateVisuals);
}
