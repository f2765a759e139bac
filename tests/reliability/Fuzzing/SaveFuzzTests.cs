/*
 * Starts the game from damaged saves, a shifted clock or another culture, and checks that it can
 * still be played. The first three theories hand SaveFuzz.Play a change to make to the save or the
 * clock. The last test compares whole saves after the same short session in two cultures.
 */
using System.Globalization;

namespace Saucer.Reliability;

public class SaveFuzzTests
{
    public static TheoryData<string> Damages => [.. Damage.All.Select(damage => damage.Name)];

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_game_can_be_played_with_every_key(string damage) =>
        SaveFuzz.Play(save => SaveFuzz.SpoilEveryKey(save, Damage.Named(damage)));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_game_can_be_played_with_a_mixture_of_damage(int seed) => SaveFuzz.Play(save => SaveFuzz.Mix(save, seed));

    [Theory]
    [InlineData(-3653)]
    [InlineData(-0.05)]
    [InlineData(3653)]
    public void The_game_can_be_played_after_the_clock_moved_by_days(double days) =>
        SaveFuzz.Play(_ => { }, TimeSpan.FromDays(days));

    [Fact]
    public void A_German_locale_reads_and_writes_the_same_save()
    {
        // With these separators 1.5 is written "1,5", and "1.5" parses as 15, so a number handled
        // in the current culture would change the save.
        var german = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (german.NumberFormat.NumberDecimalSeparator, german.NumberFormat.NumberGroupSeparator) = (",", ".");
        german.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";

        Assert.Equal(PlayIn(CultureInfo.InvariantCulture), PlayIn(german));

        static string PlayIn(CultureInfo locale)
        {
            // Read before the culture changes, because the first use plays the late game.
            var save = Saves.Late;
            CultureInfo.CurrentCulture = locale;
            using var host = Saves.Start(save, away: TimeSpan.FromMinutes(1));
            RunningGame.AssertPlayable(host);
            host.Runtime.Quit();
            return Saves.Describe(host.Storage.Load());
        }
    }
}
