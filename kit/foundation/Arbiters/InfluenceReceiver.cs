namespace MirvoKit;

/// <summary>
/// Arbitrates one value that several controllers want to set at once. Each submits its value under its own id and withdraws it
/// by the same id; the owner's comparison picks the active one. The callbacks run after the state has changed.
/// </summary>
public sealed class InfluenceReceiver<T>(
    InfluenceReceiver<T>.ShouldReplace shouldReplace,
    Action<T>? onActiveInfluenceUpdated = null,
    Action<string, T>? onActiveControllerUpdated = null,
    Action? onAllInfluencesCleared = null)
{
    private readonly OrderedDictionary<string, T> controllerInfluences = [];
    private string activeControllerId = "";

    /// <summary>True when <paramref name="newInfluence"/> is to take over from <paramref name="oldInfluence"/>.</summary>
    public delegate bool ShouldReplace(T newInfluence, T oldInfluence);

    /// <summary>When the active controller changes its own value, the choice is made anew among all controllers.</summary>
    public void AddInfluence(string? controllerId, T influence)
    {
        if (string.IsNullOrEmpty(controllerId))
        {
            MirvoDebugger.Log("Influence Reciever", "Controller ID can not be null or empty.", MirvoDebugger.LogType.Error);
            return;
        }

        bool hasActive = controllerInfluences.TryGetValue(activeControllerId, out var active);
        controllerInfluences[controllerId] = influence;
        if (controllerId == activeControllerId)
            Resubmit(changed: !EqualityComparer<T>.Default.Equals(active, influence));
        else if (!hasActive || shouldReplace(influence, active!))
            Activate(controllerId);
    }

    public void RemoveInfluence(string? controllerId)
    {
        if (controllerId is null || !controllerInfluences.Remove(controllerId) || controllerId != activeControllerId)
            return;
        if (HasAnyInfluence())
            Activate(Strongest());
        else
            RemoveAllInfluences();
    }

    /// <summary>Tells the owner also when there was nothing to remove.</summary>
    public void RemoveAllInfluences()
    {
        controllerInfluences.Clear();
        activeControllerId = "";
        onAllInfluencesCleared?.Invoke();
    }

    public bool HasAnyInfluence() => controllerInfluences.Count > 0;

    public bool IsActiveInfluence(string? controllerId) => controllerId == activeControllerId;

    private void Resubmit(bool changed)
    {
        string chosen = changed ? Strongest() : activeControllerId;
        if (chosen == activeControllerId)
            onActiveInfluenceUpdated?.Invoke(controllerInfluences[chosen]);
        else
            Activate(chosen);
    }

    /// <summary>Of controllers that do not replace each other, the one added last wins.</summary>
    private string Strongest()
    {
        var candidate = controllerInfluences.GetAt(0);
        for (int i = 1; i < controllerInfluences.Count; i++)
        {
            var following = controllerInfluences.GetAt(i);
            if (!shouldReplace(candidate.Value, following.Value))
                candidate = following;
        }
        return candidate.Key;
    }

    private void Activate(string controllerId)
    {
        activeControllerId = controllerId;
        var influence = controllerInfluences[controllerId];
        onActiveControllerUpdated?.Invoke(controllerId, influence);
        onActiveInfluenceUpdated?.Invoke(influence);
    }
}
