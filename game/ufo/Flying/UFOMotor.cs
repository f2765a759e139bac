namespace Saucer.Game;

/// <summary>The UFO's motor, which also knows the visible body that banks and that enemies aim at.</summary>
public class UFOMotor : MirvoKit.CharacterControls.CharacterMotor
{
    public Transform ufoBody = null!;

    public Transform UFOBody => ufoBody;
}
