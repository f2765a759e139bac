namespace MirvoKit.CharacterControls;

/// <summary>Offers a death and a revival for a health's events to be bound to.</summary>
public class DeathReviveAnimatorModule : CharacterAnimatorModule
{
    private static readonly int Die = NameHash.Of("Die");

    public void PlayDeathAnimation() => animator?.SetTrigger(Die);

    /// <summary>Puts the character back into its default pose at once.</summary>
    public void Revive()
    {
        animator?.Rebind();
        animator?.Evaluate(0f);
    }
}
