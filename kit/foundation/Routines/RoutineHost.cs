namespace MirvoKit;

/// <summary>Carried by an object that exists only to host routines.</summary>
public sealed class RoutineHost : Component
{
    /// <summary>Makes a host that survives scene changes.</summary>
    public static RoutineHost CreatePersistent(string name)
    {
        var host = new SceneObject(name).Add<RoutineHost>();
        host.SceneObject.KeepAcrossScenes();
        return host;
    }
}
