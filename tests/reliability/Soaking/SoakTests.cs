/*
 * Soaks an empty and a late save for four minutes each.
 */
namespace Saucer.Reliability;

public class SoakTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Random_input_leaves_the_game_sound_and_playable(bool late) =>
        Soak.Run(seed: 1, minutes: 4f, late ? Saves.Late : [], rounds: 4);
}
