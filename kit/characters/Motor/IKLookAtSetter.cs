namespace MirvoKit.CharacterControls;

/// <summary>A development aid: one key makes the body look at a target, and R lets go of it.</summary>
public class IKLookAtSetter : Component
{
    public BodyLookAtTargetModule bodyLookAtTargetModule = null!;
    public Transform? target;
    public Key keyCode;

    protected override void OnFrame()
    {
        if (Input.WasPressed(keyCode))
            bodyLookAtTargetModule.TargetPoint = target;
        if (Input.WasPressed(Key.R))
            bodyLookAtTargetModule.TargetPoint = null;
    }
}
