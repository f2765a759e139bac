namespace MirvoKit.CharacterControls;

/// <summary>A named group of the playables that make up a character's controls.</summary>
public sealed class CharacterControlsCategory
{
    public MirvoString Category = new("");

    /// <summary>Playable components and assets, or scene objects that carry one. Anything else is dropped.</summary>
    public EngineObject?[] MirvoPlayableObjects = [];

    /// <summary>Empty until <see cref="Initialize"/>.</summary>
    public List<IMirvoPlayable> ControlPlayables { get; private set; } = [];

    public void Initialize() => ControlPlayables = KHelper.ExtractAll<IMirvoPlayable>(MirvoPlayableObjects);
}
