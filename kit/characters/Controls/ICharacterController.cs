namespace MirvoKit.CharacterControls;

/// <summary>A character whose controls can be switched off by category, and which performs one action at a time.</summary>
public interface ICharacterController
{
    Dictionary<string, List<IMirvoPlayable>> ControlsCategories { get; }

    /// <summary>The category names in authoring order.</summary>
    List<string> AllCategories { get; }

    HashSet<string> ActiveActions { get; }

    bool CanPerformNewAction { get; set; }

    /// <summary>
    /// Each toggler holds its own pause, so a category is back on only when all who switched it off have let go.
    /// </summary>
    void ToggleControlCategory(string controlCategory, bool on, string togglerID)
    {
        if (!ControlsCategories.TryGetValue(controlCategory, out var playables))
            return;
        foreach (var playable in playables)
        {
            if (on)
                playable.Resume(togglerID);
            else
                playable.Pause(togglerID);
        }
    }

    void ToggleAllControlCategories(bool on, string togglerID)
    {
        foreach (string category in AllCategories)
            ToggleControlCategory(category, on, togglerID);
    }

    /// <summary>False while another action is being performed.</summary>
    bool PerformAction(string actionName)
    {
        if (!CanPerformNewAction)
            return false;
        ActiveActions.Add(actionName);
        CanPerformNewAction = false;
        return true;
    }

    void FinishPerformingAction(string actionName)
    {
        ActiveActions.Remove(actionName);
        if (ActiveActions.Count == 0)
            CanPerformNewAction = true;
    }
}
