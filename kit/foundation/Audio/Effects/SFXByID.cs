namespace MirvoKit;

/// <summary>An entry of a table from which code picks a sound by a text id.</summary>
public sealed class SFXByID
{
    public SFXClip Clip = new();
    public string ID = "";
}
