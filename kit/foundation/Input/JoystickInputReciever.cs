namespace MirvoKit;

/// <summary>Hands the values of the scene's joystick to any number of receivers.</summary>
public sealed class JoystickInputReciever : Component
{
    /// <summary>Receivers, or scene objects that carry one. Anything else is skipped.</summary>
    public EngineObject?[] inputRecieverObjects = [];

    /// <summary>Raised before the receivers are told.</summary>
    public readonly Vector3Event OnJoystickInput = new();

    private List<IVector3InputReciever> inputRecievers = [];
    private Joystick? joystick;

    protected override void OnCreated()
    {
        joystick = Scenes.Find<Joystick>();
        inputRecievers = KHelper.ExtractAll<IVector3InputReciever>(inputRecieverObjects);
    }

    protected override void OnEnabled() => joystick?.OnValueChange += OnValueChanged;

    protected override void OnDisabled() => joystick?.OnValueChange -= OnValueChanged;

    private void OnValueChanged(Vector3 value)
    {
        OnJoystickInput.Invoke(value);
        foreach (var reciever in inputRecievers)
            reciever.RecieveInput(value);
    }
}
