namespace MirvoKit;

/// <summary>Something steered by a direction, such as the joystick gives.</summary>
public interface IVector3InputReciever
{
    void RecieveInput(Vector3 input);
}
