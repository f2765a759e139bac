/*
 * Copies the host's references into fields at initialization, for subclasses to use. A subclass
 * that overrides OnInitialize has to call this one, or the fields stay null.
 */
using MirvoKit.ModularSystem;

namespace MirvoKit.CharacterControls;

/// <summary>A module of an <see cref="FPSCharacterAnimator"/>. Under another kind of host its references are empty.</summary>
public abstract class FPSCharacterAnimatorModule : Module
{
    protected FPSCharacterAnimator? characterAnimator;
    protected Animator? animator;
    protected CharacterMotor? characterMotor;
    protected Body? rigidBody;
    protected Transform? head;
    protected Transform? body;

    protected override void OnInitialize()
    {
        // Another kind of host gives null here, and the conditional calls below pass that on.
        characterAnimator = modularComponent as FPSCharacterAnimator;
        animator = characterAnimator?.GetAnimator();
        characterMotor = characterAnimator?.GetMotor();
        rigidBody = characterMotor?.GetMyRigidbody();
        head = characterAnimator?.GetHead();
        body = characterAnimator?.GetBody();
    }
}
