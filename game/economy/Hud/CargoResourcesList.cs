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

    protected override void OnEnabled()
    {
        containerModule?.OnCargoSpaceChanged.AddListener(OnCargoSpaceChanged);
        containerModule?.OnCargoSpaceFilled.AddListener(OnCargoSpaceChanged);
        containerModule?.OnCargoCapacityChanged.AddListener(OnCargoCapacityChanged);
    }

    protected override void OnFirstFrame() => this.AtEndOfFrame(UpdateVisuals);

    protected override void OnDisabled()
    {
        containerModule?.OnCargoSpaceChanged.RemoveListener(OnCargoSpaceChanged);
        containerModule?.OnCargoSpaceFilled.RemoveListener(OnCargoSpaceChanged);
        containerModule?.OnCargoCapacityChanged.RemoveListener(OnCargoCapacityChanged);
    }

    private void OnCargoSpaceChanged() => UpdateVisuals();

    private void OnCargoCapacityChanged() => UpdateVisuals();
}
