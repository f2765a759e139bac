namespace MirvoKit;

/// <summary>Holds a clip that many sound effects share.</summary>
public sealed class SFXClipContainerAsset : Asset
{
    public AudioClip? clip;

    public AudioClip? GetClip() => clip;
}
