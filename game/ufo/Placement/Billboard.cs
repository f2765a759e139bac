namespace Saucer.Game;

/// <summary>Faces the way the main camera does.</summary>
public class Billboard : Component
{
    /// <summary>Also aligns before the first frame.</summary>
    public bool workInEditMode;

    private Transform? cam;

    protected override void OnFirstFrame()
    {
        cam = Camera.Main?.Transform;
        if (workInEditMode)
            OnFrame();
    }

    protected override void OnFrame()
    {
        if (cam.IsAlive())
            Transform.Forward = cam.Forward;
    }
}
