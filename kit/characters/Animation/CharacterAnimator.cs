using MirvoKit.ModularSystem;

namespace MirvoKit.CharacterControls;

/// <summary>Hosts the <see cref="CharacterAnimatorModule"/>s that turn a character's motion into animation.</summary>
public class CharacterAnimator : ModularComponent
{
    public Animator myAnimator = null!;
    public CharacterMotor myMotor = null!;
    public AnimatorIKLookAt? myIKLookAt;

    public Animator Animator => myAnimator;

    public CharacterMotor Motor => myMotor;

    public AnimatorIKLookAt? IKLookAt => myIKLookAt;
}
