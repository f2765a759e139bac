namespace MirvoKit.ModularSystem;

/// <summary>
/// Moves the host, a camera rig, over the ground against a drag. Both sensitivities are world units per screen width.
/// </summary>
public class CameraPanModule : Module
{
    public float xDragSensetivity = 1f;
    public float yDragSensetivity = 2f;

    private Vector2 inputDirection;

    /// <param name="input">In pixels. Only the last input of a frame counts.</param>
    public void ReceiveInput(Vector3 input)
    {
        if (IsPlaying)
            inputDirection = input.XY;
    }

    public override void LateTick()
    {
        var rig = modularComponent.Transform;
        rig.Position += (-inputDirection * new Vector2(xDragSensetivity, yDragSensetivity) / Screen.Size.X).AlongHeadingOf(rig);
        inputDirection = Vector2.Zero;
    }
}
