/*
 * Holds character controls in plain collections, so tests can set up a controller without a real
 * character.
 */
using MirvoKit.CharacterControls;

namespace MirvoKit.Tests.Characters;

internal sealed class Controller : Component, ICharacterController
{
    public Dictionary<string, List<IMirvoPlayable>> ControlsCategories { get; } = [];

    public List<string> AllCategories { get; } = [];

    public HashSet<string> ActiveActions { get; } = [];

    public bool CanPerformNewAction { get; set; } = true;

    public Controller With(CharacterControlsCategory category)
    {
        // Initialized first, because the playables are read from the category right after.
        category.Initialize();
        ControlsCategories[category.Category.Value] = category.ControlPlayables;
        AllCategories.Add(category.Category.Value);
        return this;
    }
}
