using MirvoKit.ModularSystem;

namespace MirvoKit.CharacterControls;

/// <summary>
/// A module of a <see cref="CharacterAnimator"/>. Under another kind of host its references are empty and it does nothing.
/// </summary>
public abstract class CharacterAnimatorModule : Module
{
    protected CharacterAnimator? characterAnimator;
    protected Animator? animator;
    protected CharacterMotor? characterMotor;
    protected Body? rigidBody;

    protected override void OnInitialize()
    {
        characterAnimator = modularComponent as CharacterAnimator;
        animator = characterAnimator?.Animator;
        characterMotor = characterAnimator?.Motor;
        rigidBody = characterMotor?.GetMyRigidbody();
    }
}
