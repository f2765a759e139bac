/*
 * Turns two events of the grounding module into one animator flag. The base class decides when the
 * listeners are attached, and the flag is not written here while they are off.
 */
namespace MirvoKit.CharacterControls;

/// <summary>Writes "IsGrounded" whenever the character lands or leaves the ground.</summary>
public class GroundingAnimationModule : ListeningAnimatorModule
{
    private const string IsGrounded = "IsGrounded";

    public GroundingModule groundingMotorModule = null!;

    protected override void AddListeners()
    {
        groundingMotorModule.OnGrounded.AddListener(OnGrounded);
        groundingMotorModule.OnLeftGround.AddListener(OnLeftGround);
    }

    protected override void RemoveListeners()
    {
        // The same method on the same object makes an equal delegate, so this matches the one that
        // was added.
        groundingMotorModule.OnGrounded.RemoveListener(OnGrounded);
        groundingMotorModule.OnLeftGround.RemoveListener(OnLeftGround);
    }

    private void OnGrounded() => animator?.SetBool(IsGrounded, true);

    private void OnLeftGround() => animator?.SetBool(IsGrounded, false);
}
