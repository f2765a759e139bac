namespace MirvoKit;

/// <summary>Writes the device's identifier into the label on its object, adding one if there is none.</summary>
public sealed class DeviceIdentifierText : Component
{
    protected override void OnFirstFrame() => SceneObject.GetOrAdd<RichText>().Text = Device.Id;
}
