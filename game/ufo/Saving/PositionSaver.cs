namespace Saucer.Game;

/// <summary>Saves its object's position when the game loses focus, and puts it back there at the next start.</summary>
public class PositionSaver : Component
{
    /// <summary>The object's name is used when this is empty.</summary>
    public string _id = "";

    public bool sceneDependant;
    public bool positionRigidbody;

    private string Key => $"{(_id.Length > 0 ? _id : Name)}{(sceneDependant ? $"_{Scenes.Active.Name}" : "")}_POS";

    public void Save() => Preferences.SetString(Key, StoredText.Of(Transform.Position));

    public void Load()
    {
        if (StoredText.Position(Preferences.GetString(Key)) is not { } position)
            return;
        if (positionRigidbody)
            Require<Body>().Position = position;
        else
            Transform.Position = position;
    }

    protected override void OnFirstFrame() => Load();

    protected override void OnAppFocus(bool focused)
    {
        if (!focused)
            Save();
    }
}
