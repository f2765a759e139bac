namespace MirvoKit;

/// <summary>What a <see cref="Weapon"/> knows of whoever holds it.</summary>
public interface IWeaponHolder
{
    /// <summary>Raised by every attack request; a listener may call <see cref="DenyWeaponAttackRequest"/>.</summary>
    EngineEvent OnWeaponRequestAttack { get; }

    SceneObject HolderObject { get; }
    Weapon? CurrentWeapon { get; }
    bool CanWeaponAim { get; set; }

    /// <summary>False while any disabler is held.</summary>
    bool CanWeaponAttack { get; }

    /// <summary>Granted unless a listener denies this very request.</summary>
    bool WeaponRequestAttack();

    void DenyWeaponAttackRequest();

    void AddWeaponAttackDisabler(string disablerID);

    void RemoveWeaponAttackDisabler(string disablerID);
}
