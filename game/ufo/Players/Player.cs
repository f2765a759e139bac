using MirvoKit.CharacterControls;
using MirvoKit.RPGElements;

namespace Saucer.Game;

/// <summary>Makes the UFO a character for the kit: its stats, health, control categories and starting place.</summary>
public class Player : StatsReader, IResettable, ICharacterController
{
    private const float GroundSearchRadius = 5f;

    public Body myRB = null!;
    public bool loadPositionOnStart = true;
    public Healthy2.Healthy healthy = null!;
    public CharacterControlsCategory[] characterControlsCategories = [];

    /// <summary>The key of the spawn position. Saved games depend on its spelling.</summary>
    public string playerPositionPref = "PLAYER_SPAWN_POSITION";

    public ICharacterController MyCharacterController => this;

    public Dictionary<string, List<IMirvoPlayable>> ControlsCategories { get; } = [];

    public List<string> AllCategories { get; } = [];

    public HashSet<string> ActiveActions { get; } = [];

    public bool CanPerformNewAction { get; set; } = true;

    public Healthy2.Healthy Healthy => healthy;

    /// <summary>Null when none is stored, or it cannot be read.</summary>
    public Vector3? SavedPosition => StoredText.Position(Preferences.GetString(playerPositionPref));

    /// <summary>Goes to the walkable point nearest the saved place, or else the origin; stays put when there is none.</summary>
    public void LoadPlayerPosition()
    {
        if (Navigation.TryFindNearest(SavedPosition ?? Vector3.Zero, GroundSearchRadius, Navigation.WalkableMask, out var ground))
            myRB.Position = ground;
    }

    public void SavePlayerPosition(Vector3 pos) => Preferences.SetString(playerPositionPref, StoredText.Of(pos));

    public void ResetObject() => Preferences.Delete(playerPositionPref);

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var category in characterControlsCategories)
        {
            category.Initialize();
            AllCategories.Add(category.Category.Value);
            ControlsCategories[category.Category.Value] = category.ControlPlayables;
        }
    }

    protected override void OnFirstFrame()
    {
        if (loadPositionOnStart)
            LoadPlayerPosition();
    }
}
