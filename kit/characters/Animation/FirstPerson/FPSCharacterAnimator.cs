/*
 * Holds the references that FPSCharacterAnimatorModule copies through the getters when it
 * initializes; a field replaced after that does not reach modules that have already done so.
 */
using MirvoKit.ModularSystem;

namespace MirvoKit.CharacterControls;

/// <summary>Hosts the <see cref="FPSCharacterAnimatorModule"/>s of a first-person character.</summary>
public class FPSCharacterAnimator : ModularComponent
{
    public Animator myAnimator = null!;
    public CharacterMotor myMotor = null!;
    public Transform head = null!;
    public Transform body = null!;

    public CharacterMotor GetMotor() => myMotor;

    public Animator GetAnimator() => myAnimator;

    public Transform GetBody() => body;

    public Transform GetHead() => head;
}
