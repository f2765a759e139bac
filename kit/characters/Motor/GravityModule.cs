namespace MirvoKit.CharacterControls;

/// <summary>Pulls the character down.</summary>
public class GravityModule : CharacterMotorModule
{
    /// <summary>Added to the vertical velocity once per physics step, not per second.</summary>
    public float gravity = -10f;

    public override void FixedTick()
    {
        if (characterMotor is not null)
            characterMotor.BaseMotionVector.Y += gravity;
    }
}
