namespace MirvoKit;

/// <summary>
/// The yes-or-no arbiter: the ids of the parties that ask for something, such as a block or a highlight. Asking twice counts
/// once.
/// </summary>
public sealed class ControlReceiver(
    Action? onFirstControllerAdded, Action<string>? onControllerAdded, Action? onAllControllersCleared)
{
    private readonly HashSet<string> allControllers = [];

    public ControlReceiver()
        : this(null, null, null)
    {
    }

    public void AddController(string? controllerId)
    {
        if (string.IsNullOrEmpty(controllerId))
        {
            MirvoDebugger.Log("Control Reciever", "Controller ID can not be null or empty.", MirvoDebugger.LogType.Error);
            return;
        }
        if (!allControllers.Add(controllerId))
            return;
        if (allControllers.Count == 1)
            onFirstControllerAdded?.Invoke();
        onControllerAdded?.Invoke(controllerId);
    }

    public void RemoveController(string? controllerId)
    {
        if (controllerId is not null && allControllers.Remove(controllerId) && !HasAnyController())
            onAllControllersCleared?.Invoke();
    }

    /// <summary>Tells the owner also when there was nothing to remove.</summary>
    public void RemoveAllControllers()
    {
        allControllers.Clear();
        onAllControllersCleared?.Invoke();
    }

    public bool HasAnyController() => allControllers.Count > 0;

    public bool IsAController(string? controllerId) => controllerId is not null && allControllers.Contains(controllerId);
}
