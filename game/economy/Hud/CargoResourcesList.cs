/*
 * Writes the contents of the cargo module as a text list, using Write from the base class. It
 * redraws on each change of space or capacity while enabled, and once at the end of its first
 * frame.
 */
namespace Saucer.Game;

/// <summary>What the cargo hold carries.</summary>
public class CargoResourcesList : ResourcesList
{
    public UFOCargoContainerModule? containerModule;
    public RichText listText = null!;

    public override void UpdateVisuals()
    {
        if (containerModule is not null)
            Write(listText, containerModule.CurrentCargoResources);
    }

    protected override void OnEnabled() => Listen(true);

    /// <summary>
    /// Draws contents that were there before any event arrived.
    /// </summary>
    protected override void OnFirstFrame() => this.AtEndOfFrame(UpdateVisuals);

    protected override void OnDisabled() => Listen(false);

    /// <summary>
    /// One list for both directions keeps every subscription matched by its removal.
    /// </summary>
    private void Listen(bool on)
    {
        containerModule?.OnCargoSpaceChanged.SetListening(OnCargoSpaceChanged, on);
        containerModule?.OnCargoSpaceFilled.SetListening(OnCargoSpaceChanged, on);
        containerModule?.OnCargoCapacityChanged.SetListening(OnCargoCapacityChanged, on);
    }

    private void OnCargoSpaceChanged() => UpdateVisuals();

    private void OnCargoCapacityChanged() => UpdateVisuals();
}
