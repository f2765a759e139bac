using MirvoKit.ModularSystem;

namespace MirvoKit;

/// <summary>The base of modules that work on a <see cref="CharacterCombat"/>.</summary>
public abstract class CharacterCombatModule : Module
{
    /// <summary>Null under any other kind of host.</summary>
    protected CharacterCombat? combat;

    protected override void OnInitialize() => combat = modularComponent as CharacterCombat;
}
