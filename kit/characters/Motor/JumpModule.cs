namespace MirvoKit.CharacterControls;

/// <summary>Jumps from the ground: at once while moving sideways, after a short wind-up from a standstill.</summary>
public class JumpModule : CharacterMotorModule
{
    public float jumpHeight = 2f;

    /// <summary>The wind-up of a standing jump.</summary>
    public float jumpDelay = 0.05f;

    /// <summary>How long after a standing jump no other is accepted.</summary>
    public float inputDelay = 0.5f;

    /// <summary>Without one the character can jump in mid-air.</summary>
    public GroundingModule? groundingModule;

    public readonly EngineEvent OnJumpInitiated = new();
    public readonly EngineEvent OnJump = new();

    private bool canRecieveInput;
    private bool receivedJumpInput;
    private bool jumpInitiated;
    private float jumpFireTime;
    private float inputTime;

    private bool HasFooting => groundingModule?.IsGrounded() ?? true;

    /// <summary>An input while airborne is dropped, not kept for the landing.</summary>
    public void ReceiveInput() => receivedJumpInput |= canRecieveInput && IsPlaying;

    public override void FixedTick()
    {
        if (characterMotor is null)
            return;
        if (Clock.Time >= inputTime && HasFooting)
            canRecieveInput = true;
        if (receivedJumpInput && !jumpInitiated)
        {
            if (HasFooting)
                Initiate(standing: characterMotor.InputMotionVector.X == 0f);
            receivedJumpInput = false;
        }
        if (jumpInitiated && Clock.Time >= jumpFireTime)
        {
            jumpInitiated = false;
            characterMotor.BaseMotionVector.Y = MathF.Sqrt(-2f * jumpHeight * Physics.Gravity.Y);
            OnJump.Invoke();
        }
    }

    protected override void OnStop() => receivedJumpInput = false;

    protected override void OnPause() => receivedJumpInput = false;

    private void Initiate(bool standing)
    {
        jumpInitiated = true;
        canRecieveInput = false;
        jumpFireTime = Clock.Time + (standing ? jumpDelay : 0f);
        inputTime = Clock.Time + (standing ? inputDelay : 0f);
        OnJumpInitiated.Invoke();
    }
}
