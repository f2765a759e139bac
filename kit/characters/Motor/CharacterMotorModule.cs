using MirvoKit.ModularSystem;

namespace MirvoKit.CharacterControls;

/// <summary>A module of a <see cref="CharacterMotor"/>. Overrides of <see cref="OnInitialize"/> call this one first.</summary>
public abstract class CharacterMotorModule : Module
{
    /// <summary>None when the holder is another kind of host; the module then does nothing.</summary>
    protected CharacterMotor? characterMotor;

    protected override void OnInitialize() => characterMotor = modularComponent as CharacterMotor;
}
