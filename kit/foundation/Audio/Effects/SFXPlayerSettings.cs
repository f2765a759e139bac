/*
 * Gives the sound-effect player's settings their order, name and description, adding no values.
 */
namespace MirvoKit;

public sealed class SFXPlayerSettings : AudioPlayerSettings
{
    public override int Order => 4;
    public override string Name => "SFX Player";
    public override string Description => "Play sound effects and control their volume and mute state.";
}
